/*
 * Checks when the game asks for a review and how the local prompt answers. The first two tests
 * evolve slimes and read the calls noted by the host's review service: "prepare" comes first and
 * "launch" follows only if that succeeded. The third drives LocalReviewFlow itself, which needs
 * Attach before Prepare can succeed, and Prepare before Launch.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Services.Local;
using static SlimeGarden.Game.Tests.Raising.CareFixture;

namespace SlimeGarden.Game.Tests.Services;

public class ReviewTests
{
    /// <summary>
    /// The one request is used up even when the preparation fails: the "Review" flag is saved as
    /// true in both cases, so the failing case stays at one call for good.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_new_final_form_asks_once_and_no_later_one_asks_again_even_after_a_restart(bool serviceWorks)
    {
        var store = new MemorySaveStore();
        var host = Started(store);
        host.Review.PrepareSucceeds = serviceWorks;
        EvolveInto(host, 3);
        Assert.Empty(host.Review.Calls);

        EvolveInto(host, 7);
        host.Advance(0.2);
        Assert.Equal(serviceWorks ? ["prepare", "launch"] : ["prepare"], host.Review.Calls);
        Assert.True(store.LoadBool("Review", false));

        // With the service working from here on, a wrongly repeated request would show up as
        // further calls in the failing case too.
        host.Review.PrepareSucceeds = true;
        EvolveInto(host, 8);
        host.Restart();
        host.Advance(3);
        EvolveInto(host, 9);
        host.Advance(0.2);

        Assert.Equal(3, GameManager.OpenArea);
        Assert.Equal(serviceWorks ? 2 : 1, host.Review.Calls.Count);
    }

    [Fact]
    public void The_launch_waits_for_the_preparation_answered_from_another_thread()
    {
        var host = Started();
        host.Review.HoldAnswers = true;
        EvolveInto(host, 7);
        host.Advance(1);
        Assert.Equal(["prepare"], host.Review.Calls);

        var answering = new Thread(host.Review.ReleaseAnswers);
        answering.Start();
        // Joining makes sure the answer has been given before the loop moves on; the launch is
        // then due within the next 0.1 s.
        answering.Join();
        host.Advance(0.1);
        Assert.Equal(["prepare", "launch"], host.Review.Calls);
        Assert.True(GameManager.Review);
    }

    [Fact]
    public void The_local_prompt_fails_to_prepare_without_a_loop_and_otherwise_ends_its_launch_on_a_star_or_later()
    {
        var flow = new LocalReviewFlow();
        // Collects the answers of both Prepare and Launch in order, so a missing or doubled answer
        // shows in the comparisons below.
        var answers = new List<bool>();
        flow.Prepare(answers.Add);
        Assert.Equal([false], answers);

        var host = Started();
        flow.Attach(host.Loop);
        flow.Prepare(answers.Add);
        // Prepare builds the prompt but leaves it hidden; Launch is what shows it.
        var prompt = flow.Prompt!;
        Assert.Same(host.Loop.PersistentRoot, prompt.Parent);
        Assert.True(prompt.IsHidden);

        flow.Launch(answers.Add);
        host.Advance(0.3);
        Assert.False(prompt.IsHidden);
        Assert.Equal("このゲームを評価してください", prompt.Find("Title")!.Require<Label>().Text);
        host.Tap(prompt.Find("Later")!);
        host.Advance(0.5);
        Assert.True(prompt.IsHidden);
        Assert.Equal([false, true, true], answers);

        // The same prompt serves a second launch without another Prepare.
        flow.Launch(answers.Add);
        host.Advance(0.3);
        host.Tap(prompt.Find("Star3")!);
        Assert.Equal("ありがとう！", prompt.Find("Title")!.Require<Label>().Text);
        Assert.Equal(
            [SpriteNames.StarOn, SpriteNames.StarOn, SpriteNames.StarOn, SpriteNames.StarOff, SpriteNames.StarOff],
            Enumerable.Range(1, 5).Select(i => prompt.Find("Star" + i)!.Require<Image>().Sprite!.Name));
        // A star tapped during the thanks must not answer again: the list grows by one for this
        // launch, not by two.
        host.Tap(prompt.Find("Star5")!);
        host.Advance(0.5);
        Assert.True(prompt.IsHidden);
        Assert.Equal([false, true, true, true], answers);
    }
}
