/*
 * Checks the drawn art of the player's slime forms: each form's two frames are compared with one
 * another, then frame 0 of each form with that of the others. Both tests count forms up to
 * DictionariManager.FormCount, so a higher count widens them without an edit here.
 */
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Collection;

namespace SlimeGarden.Desktop.Tests.Art;

public class FormArtTests
{
    public static TheoryData<int> Forms => [.. Enumerable.Range(0, DictionariManager.FormCount)];

    [Theory]
    [MemberData(nameof(Forms))]
    public void Both_frames_are_clean_sprites_and_frame_b_lands_wider_and_lower(int form)
    {
        var a = DrawnPictures.Get(SpriteNames.SlimeForm(form, 0));
        var b = DrawnPictures.Get(SpriteNames.SlimeForm(form, 1));
        foreach (var frame in new[] { a, b })
        {
            Assert.Equal((256, 256), (frame.Width, frame.Height));
            PixelFacts.AssertClean(frame);
        }
        var boxA = PixelFacts.OpaqueBounds(a);
        var boxB = PixelFacts.OpaqueBounds(b);
        Assert.True(boxB.Right - boxB.Left > boxA.Right - boxA.Left, $"B {boxB} is not wider than A {boxA}");
        // Image rows count downwards, so a larger Top means the slime's highest opaque row sits
        // lower.
        Assert.True(boxB.Top > boxA.Top, $"B {boxB} does not sit lower than A {boxA}");
        Assert.True(boxB.Bottom - boxB.Top < boxA.Bottom - boxA.Top, $"B {boxB} is not shorter than A {boxA}");
    }

    /// <summary>One drawing merely recoloured differs by about 13 (the wild slimes' kinds); distinct forms by well over 20.</summary>
    private const double DistinctFloor = 18;

    [Fact]
    public void Every_two_forms_look_clearly_different()
    {
        var frames = Enumerable.Range(0, DictionariManager.FormCount).Select(form => DrawnPictures.Get(SpriteNames.SlimeForm(form, 0))).ToArray();
        // Starting j at i + 1 takes each pair once and no form with itself: 4 forms give 3 + 2 + 1
        // = 6 pairs. Pairs that are too close are collected, so one failure can name several.
        var alike = from i in Enumerable.Range(0, frames.Length)
                    from j in Enumerable.Range(i + 1, frames.Length - i - 1)
                    let difference = PixelFacts.MeanDifference(frames[i], frames[j])
                    where difference < DistinctFloor
                    select $"{i}–{j}: {difference:F1}";
        Assert.Empty(alike);
    }
}
