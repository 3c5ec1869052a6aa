using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Raising;
using SlimeGarden.Testing;

namespace SlimeGarden.Soak;

/// <summary>
/// The rules the game's state must keep whatever the player does: nothing below zero, levels and
/// records in range and never lost, the field within its limit, lures consistent, and every stored
/// field equal to what the store holds.
/// </summary>
public sealed class GameInvariants(MemorySaveStore store)
{
    // Set in memory on every pause and saved only on quitting, so it may differ from the store.
    private static readonly HashSet<string> MemoryOnly = ["QuietTime"];

    // A catch-up places its slimes silently and saves the counts once, at its end.
    private static readonly HashSet<string> SavedAfterCatchUp = ["QuietCount", "RareCount"];

    // A level-up or evolution pays and changes the slime in one step and saves a step later.
    private static readonly HashSet<string> SavedWhileRaising =
        ["HaveProtein", "HaveVitamin", "HaveCollagen", "SlimeLv", "SlimeKind", "SlimeGet", "SlimeGetCount", "OpenArea", "GetEvo3", "StageisPush", "isPush"];

    // Keys the loader brought into range at a start, with what the store still holds for them: the
    // game's value differs from the store's until the game next writes the key.
    private readonly Dictionary<string, object> _broughtIntoRange = [];
    private int _logLinesRead;

    private int[] _records = GameManager.NewSlimeGet();

    public void Check(HeadlessHost host)
    {
        NoteRangeLines(host.Log);
        if (host.Loop.ScreenName != "Home" || GameManager.instance is not { } field) return;
        Require(HaveItem.HaveProtein >= 0 && HaveItem.HaveVitamin >= 0 && HaveItem.HaveCollagen >= 0, "a nutrient fell below 0");
        Require(HaveItem.HaveCoin >= 0, "coins fell below 0");
        Require(GameManager.SlimeLv >= 0 && GameManager.SlimeLv <= GameManager.SlimeMAXLv, $"level {GameManager.SlimeLv} out of range");
        var raising = Osewa.instance is { Busy: true };
        CheckRecords(raising);
        Require(field.MonsterList.Count <= 21, $"{field.MonsterList.Count} slimes on the field");
        CheckStore(catchingUp: field.IsSequenceRunning(nameof(GameManager.ReStartSummon)), raising);
        // The field of the last run comes back, and resumed lures restart, within the start's first second.
        if (host.Loop.Time - host.Loop.ScreenStartTime < 1) return;
        CheckRares(field);
        CheckLures();
    }

    /// <summary>Forget the records seen, for a run that starts from another save.</summary>
    public void Reset() => _records = GameManager.NewSlimeGet();

    private void CheckRecords(bool raising)
    {
        var records = GameManager.SlimeGet;
        Require(records.Length == 15, "the records lost their length");
        for (var form = 0; form < 15; form++)
        {
            Require(records[form] is >= 0 and <= 4, $"record of form {form} is {records[form]}");
            Require(records[form] >= _records[form], $"record of form {form} fell from {_records[form]} to {records[form]}");
        }
        var sum = records.Sum();
        // The records' sum is counted again one step after a record rises.
        Require(raising || GameManager.SlimeGetCount == sum || (GameManager.SlimeGetCount == 0 && sum == 1),
            $"SlimeGetCount {GameManager.SlimeGetCount} is not the sum {sum} of the records");
        _records = [.. records];
    }

    private static void CheckRares(GameManager field)
    {
        var rares = 0;
        foreach (var slime in field.MonsterList)
        {
            if (slime.Get<TotchMonster>()?.monsterid == GameManager.RareKind) rares++;
        }
        // A defeated rare slime leaves the count in the same step as the field.
        Require(GameManager.RareCount == rares, $"RareCount {GameManager.RareCount} with {rares} rare slimes on the field");
    }

    private static void CheckLures()
    {
        Require(HaveItem.UseHoihoiFlag == HaveItem.HoihoiNow > 0, $"lure flag {HaveItem.UseHoihoiFlag} with {HaveItem.HoihoiNow} s left");
        Require(HaveItem.UseRareHoihoiFlag == HaveItem.RareHoihoiNow > 0, $"rare lure flag {HaveItem.UseRareHoihoiFlag} with {HaveItem.RareHoihoiNow} s left");
        Require(HaveItem.UseHoihoiFlag == (HaveItem.HoihoiTime == 5), $"HoihoiTime {HaveItem.HoihoiTime} with the lure flag {HaveItem.UseHoihoiFlag}");
    }

    private void CheckStore(bool catchingUp, bool raising)
    {
        foreach (var field in SaveKeys.All)
        {
            var (key, value) = (field.Name, field.Value());
            if (MemoryOnly.Contains(key) || (catchingUp && SavedAfterCatchUp.Contains(key)) || (raising && SavedWhileRaising.Contains(key))) continue;
            if (!store.Values.TryGetValue(key, out var stored)) continue;
            if (_broughtIntoRange.TryGetValue(key, out var outOfRange))
            {
                if (Same(outOfRange, stored)) continue;
                _broughtIntoRange.Remove(key);
            }
            Require(Same(value, stored), $"\"{key}\" is {Show(value)} in the game but {Show(stored)} in the store");
        }
    }

    /// <summary>Reads the loader's notes of values it brought into range since the last check.</summary>
    private void NoteRangeLines(ListLog log)
    {
        for (; _logLinesRead < log.Lines.Count; _logLinesRead++)
        {
            foreach (var field in SaveKeys.All)
            {
                if (log.Lines[_logLinesRead].StartsWith($"info: \"{field.Name}\" is stored as ", StringComparison.Ordinal) &&
                    store.Values.TryGetValue(field.Name, out var stored))
                    _broughtIntoRange[field.Name] = stored;
            }
        }
    }

    private static bool Same(object x, object y) => x is int[] a && y is int[] b ? a.SequenceEqual(b) : Equals(x, y);

    private static string Show(object v) => v is int[] a ? "[" + string.Join(",", a) + "]" : v.ToString() ?? "";

    private static void Require(bool holds, string what)
    {
        if (!holds) throw new InvariantBroken(what);
    }
}
