/*
 * Checks the rules of levelling up, evolving and returning to the egg: what they cost, what they
 * record, open, report and save, and how they behave when refused, interrupted or repeated. The
 * tests set a state through the helpers of CareFixture, act through those or directly on Care,
 * then compare static game state with the contents of the store. A record in SlimeGet is the
 * highest level reached in a form plus one, with 0 for a form not reached, and SlimeGetCount
 * matches the sum of the records. Costs grow with that count, so earlier progress in a test
 * changes later prices.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Raising;
using SlimeGarden.Game.Services;
using SlimeGarden.Game.Screens;
using static SlimeGarden.Game.Tests.Raising.CareFixture;

namespace SlimeGarden.Game.Tests.Raising;

public class RaisingRulesTests
{
    [Fact]
    public void A_new_game_costs_10_24_36_then_68_or_83_83_98_to_evolve_then_40_and_the_exact_amount_is_enough()
    {
        var host = Started();
        // The prices fit 10, 20 and 30 plus twice SlimeGetCount, which is 0, 2 and 3 before the
        // three level-ups.
        foreach (var cost in new[] { 10, 24, 36 })
        {
            Assert.Equal((cost.ToString(), cost.ToString(), cost.ToString()), LevelCosts);
            // Gives exactly the price, so the zeros below prove both that equality is enough and
            // that the full amount is taken.
            Give(cost, cost, cost);
            LevelUp(host);
            Assert.Equal((0, 0, 0), Held);
        }
        Assert.Equal((3, 4), (GameManager.SlimeLv, GameManager.SlimeGetCount));
        // With the count at 4, both choices carry a surcharge of 8: 60 + 8 = 68, 75 + 8 = 83 and
        // 90 + 8 = 98.
        Assert.Equal(("68", "68", "68"), EvolutionCosts(0));
        Assert.Equal(("83", "83", "98"), EvolutionCosts(1));

        Give(68, 68, 68);
        Evolve(host, 0);

        Assert.Equal((1, 0, 5), (GameManager.SlimeKind, GameManager.SlimeLv, GameManager.SlimeGetCount));
        Assert.Equal((0, 0, 0), Held);
        // The new form adds a record of 1, so the count is 5 and the price 30 + 10.
        Assert.Equal(("40", "40", "40"), LevelCosts);
        Assert.Empty(host.Log.Errors);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    [InlineData(true, 2)]
    public void One_short_of_any_nutrient_shows_the_refusal_and_changes_and_saves_nothing(bool evolution, int shortNutrient)
    {
        var store = new RecordingStore();
        var host = Started(store);
        // These are the exact prices of evolution choice 1 at a count of 4 and of the egg's first
        // level-up; one nutrient is then lowered by 1 while the other two still suffice.
        int[] have = evolution ? [83, 83, 98] : [10, 10, 10];
        if (evolution) EggAtMax(host);
        have[shortNutrient]--;
        Give(have[0], have[1], have[2]);
        // Drops the saves made during set-up, so the list shows just what the refused request
        // writes.
        store.Saves.Clear();

        if (evolution) Care.PushEvo(1);
        else Care.PushLvUP();
        host.Frame();
        Assert.Equal(1, Popups("CantAnimation"));
        // Leaves time for a change that would come late, after the refusal has appeared.
        host.Advance(0.5);

        Assert.Equal((have[0], have[1], have[2]), Held);
        Assert.Equal((0, evolution ? 3 : 0), (GameManager.SlimeKind, GameManager.SlimeLv));
        Assert.Equal(evolution ? 4 : 0, GameManager.SlimeGetCount);
        Assert.Empty(store.Saves);
    }

    [Fact]
    public void A_record_rises_only_past_its_old_level_but_the_records_are_saved_at_every_level_up()
    {
        var store = new RecordingStore();
        var host = Started(store);
        Plenty();
        LevelUp(host);
        LevelUp(host);
        // Level 2 is stored as 3, since the record is the level plus one.
        Assert.Equal(3, GameManager.SlimeGet[0]);
        Assert.True(Osewa.isPush);
        Assert.True(store.Inner.LoadBool("isPush", false));
        Assert.False(Care.Push!.IsHidden);

        // The book opened clears the badge; levelling the egg again up to its record is nothing new.
        WindowManager.instance!.OpenDictionary();
        // Puts the egg back to level 0 while its record stays at 3, so the next two level-ups
        // reach level 2 without passing it.
        Care.PushLvMAXReturn();
        store.Saves.Clear();
        LevelUp(host);
        LevelUp(host);
        Assert.False(Osewa.isPush);
        // The records are written on both level-ups although neither changed them; the badge key
        // is not written.
        Assert.Equal(2, store.Saves.Count(k => k == "SlimeGet"));
        Assert.DoesNotContain("isPush", store.Saves);

        // Level 3 gives 4, which passes the old record of 3 and raises the badge again.
        LevelUp(host);
        Assert.Equal(4, GameManager.SlimeGet[0]);
        Assert.True(Osewa.isPush);
        Assert.Equal([4, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], store.Inner.LoadIntArray("SlimeGet", []));
        Assert.Equal(4, store.Inner.LoadInt("SlimeGetCount", 0));
    }

    [Fact]
    public void Final_forms_open_one_area_each_with_a_badge_up_to_area_3_and_report_the_achievements_every_time()
    {
        var store = new RecordingStore();
        var host = Started(store);
        int[] finals = [7, 8, 9, 10, 14];
        // Each pair holds the area count expected after that evolution and whether the area badge
        // lights.
        var expected = new[] { (1, true), (2, true), (3, true), (4, false), (5, false) };
        for (var i = 0; i < finals.Length; i++)
        {
            // The flag is static and would stay lit from the round before, hiding whether this
            // evolution set it.
            StageSelect.StageisPush = false;
            // Remembers how many service calls came before, so Skip leaves this round's reports,
            // compared in order.
            var reports = host.Services.Calls.Count;
            EvolveInto(host, finals[i]);

            Assert.Equal((expected[i].Item1, expected[i].Item1), (GameManager.OpenArea, GameManager.GetEvo3));
            Assert.Equal(expected[i].Item2, StageSelect.StageisPush);
            Assert.Equal(GameManager.OpenArea, store.Inner.LoadInt("OpenArea", -1));
            Assert.Equal(
                [("progress", ServiceSettings.NewFormFirstAchievement), ("increment", ServiceSettings.NewFormsAchievementA), ("increment", ServiceSettings.NewFormsAchievementB)],
                host.Services.Calls.Skip(reports).Select(c => (c.Operation, c.Id)));
            Assert.Equal(1, GameManager.SlimeGet[finals[i]]);
        }
        // Clearing the static flag in the loop does not touch the save, and areas 4 and 5 do not
        // write over the true saved for area 3.
        Assert.True(store.Inner.LoadBool("StageisPush", false), "the badge of area 3 stays saved");
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void A_form_reached_before_keeps_its_record_opens_nothing_and_reports_nothing()
    {
        var store = new RecordingStore();
        var host = Started(store);
        EvolveInto(host, 7);
        Plenty();
        // Two level-ups lift the record to 3, so a second arrival that wrote the starting record
        // of 1 would be noticed.
        LevelUp(host);
        LevelUp(host);
        Assert.Equal(3, GameManager.SlimeGet[7]);
        Osewa.isPush = false;
        StageSelect.StageisPush = false;
        var count = GameManager.SlimeGetCount;
        var reports = host.Services.Calls.Count;
        store.Saves.Clear();

        EvolveInto(host, 7);

        Assert.Equal((7, 0), (GameManager.SlimeKind, GameManager.SlimeLv));
        Assert.Equal(3, GameManager.SlimeGet[7]);
        Assert.Equal((1, 1, count), (GameManager.OpenArea, GameManager.GetEvo3, GameManager.SlimeGetCount));
        Assert.False(Osewa.isPush);
        Assert.False(StageSelect.StageisPush);
        Assert.Equal(reports, host.Services.Calls.Count);
        // The exact list in order: nutrients, form, level and count are written, the count even
        // though it is unchanged. Records, area and badge keys must be absent.
        Assert.Equal(["HaveProtein", "HaveVitamin", "HaveCollagen", "SlimeKind", "SlimeLv", "SlimeGetCount"], store.Saves);
    }

    /// <summary>
    /// Joins the state into one string so that a single comparison covers it. The expected literal
    /// in the test below depends on this order.
    /// </summary>
    private static string Snapshot() => string.Join(" ",
        GameManager.SlimeKind, GameManager.SlimeLv, string.Join(",", GameManager.SlimeGet), GameManager.SlimeGetCount,
        GameManager.OpenArea, GameManager.GetEvo3, StageSelect.StageisPush, Osewa.isPush, GameManager.Review, Held);

    [Fact]
    public void Everything_a_level_up_and_a_first_final_form_change_is_saved_at_once()
    {
        var store = new MemorySaveStore();
        var host = Started(store);
        EvolveInto(host, 13);
        LevelUp(host);
        // Compared with a literal as well as with the state after the restart, so two equally
        // wrong snapshots cannot pass.
        var before = Snapshot();

        host.Restart();

        // 100000 less 400 / 350 / 350 into form 13, then 130 / 110 / 110 plus twice the two records.
        Assert.Equal("13 1 1,0,0,0,0,0,0,0,0,0,0,0,0,2,0 3 1 1 True True True (99466, 99536, 99536)", before);
        Assert.Equal(before, Snapshot());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_left_halfway_through_an_evolution_into_a_final_form_finishes_it_first(bool paused)
    {
        var store = new MemorySaveStore();
        var host = Started(store);
        Put(3, 3);
        Plenty();
        Care.PushEvo(1);
        // About two frames in, the new form is saved but OpenArea is not; the default of -1 coming
        // back shows that its key has not been written.
        host.Advance(0.07);
        Assert.Equal((8, -1), (store.LoadInt("SlimeKind", -1), store.LoadInt("OpenArea", -1)));

        if (paused)
        {
            host.Pause();
            // No frame runs between the pause and this check, so Pause itself has to complete the
            // evolution.
            Assert.False(Care.Busy);
            host.Resume();
        }
        host.Restart();

        Assert.Equal((8, 1, 1, 1), (GameManager.SlimeKind, GameManager.OpenArea, GameManager.GetEvo3, GameManager.SlimeGet[8]));
        Assert.True(GameManager.Review);
    }

    [Fact]
    public void After_a_return_to_the_egg_costs_stay_raised_also_after_a_restart()
    {
        var store = new RecordingStore();
        var host = Started(store);
        EvolveInto(host, 1);
        // The egg and form 1 count 1 each. The return keeps both, which makes the egg's first
        // level-up 10 + 2 * 2 = 14 instead of 10.
        Assert.Equal(2, GameManager.SlimeGetCount);
        Care.PushLvMAXReturn();
        Assert.Equal((0, 0), (GameManager.SlimeKind, GameManager.SlimeLv));
        Assert.Equal(("14", "14", "14"), LevelCosts);

        host.Restart();
        host.Advance(1);

        Assert.Equal((0, 0, 2), (store.Inner.LoadInt("SlimeKind", -1), store.Inner.LoadInt("SlimeLv", -1), GameManager.SlimeGetCount));
        Assert.Equal(("14", "14", "14"), LevelCosts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Requests_that_overlap_a_running_level_up_or_evolution_are_ignored(bool evolution)
    {
        var host = Started();
        if (evolution)
        {
            EggAtMax(host);
            // Enough for choice 0 once. The first request is choice 0, so form 1 must win over the
            // alternating requests after it.
            Give(68, 68, 68);
        }
        else
        {
            // One level below the egg's maximum, with nutrients for many level-ups, so a repeated
            // request is not stopped by lack of nutrients.
            Put(0, 2);
            Give(1000, 1000, 1000);
        }

        void Request(int tap)
        {
            if (evolution) Care.PushEvo(tap % 2);
            else Care.PushLvUP();
        }

        // A burst within one frame, a return among it, and more taps in each of the frames after.
        for (var tap = 0; tap < 3; tap++) Request(tap);
        Care.PushLvMAXReturn();
        for (var frame = 0; frame < 8; frame++)
        {
            host.Frame();
            // Checked after each frame, because an overrun that is corrected later would not show
            // in the final state.
            Assert.InRange(GameManager.SlimeLv, 0, GameManager.SlimeMAXLv);
            Assert.True(HaveItem.HaveProtein >= 0 && HaveItem.HaveVitamin >= 0 && HaveItem.HaveCollagen >= 0);
            Request(frame);
        }

        Assert.Equal(evolution ? (1, 0) : (0, 3), (GameManager.SlimeKind, GameManager.SlimeLv));
        // One level-up at a count of 0 costs 30 of each nutrient, so 970 remain.
        Assert.Equal(evolution ? (0, 0, 0) : (970, 970, 970), Held);
    }
}
