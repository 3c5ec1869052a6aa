/*
 * Takes an item from the tap on its button to its use. UseSummon, UseHoihoi and UseRareHoihoi
 * either refuse the tap or call Open, which records the item in ItemWindowNum and shows the one
 * window they share. UseItem and SetItemExplain then go by that number, so it must be set before
 * either is called for a new item. Using an item spends one, saves the new count and closes the
 * window.
 */
using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens;

namespace SlimeGarden.Game.Items;

public sealed partial class HaveItem
{
    /// <summary>
    /// These three numbers also index Refusals, Push, Itemsprite and the help texts, and are added
    /// to FirstItemSet, so all of those must keep the same order.
    /// </summary>
    public const int SummonItem = 0;
    public const int Lure = 1;
    public const int RareLure = 2;

    public void UseSummon()
    {
        if (HaveSummon <= 0 || UseSummonFlag) Refuse(SummonItem);
        else Open(SummonItem);
    }

    public void UseHoihoi()
    {
        if (HoihoiRunning || HaveHoihoi <= 0) Refuse(Lure, HoihoiTimeObj);
        else Open(Lure);
    }

    public void UseRareHoihoi()
    {
        if (RareHoihoiRunning || HaveRareHoihoi <= 0) Refuse(RareLure, RareHoihoiTimeObj);
        else Open(RareLure);
    }

    /// <summary>The use button of the item window.</summary>
    public void UseItem()
    {
        switch (ItemWindowNum)
        {
            case RareLure:
                SEManager.instance?.uise(Sfx.Lure);
                UseRareHoihoiFlag = true;
                // The time must be set before SetRareHoihoiTime, which clears the flag again when
                // it finds none left. It is not saved here: FixedUpdate stores it on each step
                // while the flag is set.
                RareHoihoiNow = MaxRareHoihoiNow;
                HaveRareHoihoi--;
                SaveStore.Save(SaveKeys.HaveRareHoihoi, HaveRareHoihoi);
                SetHaveRareHoihoi();
                SetRareHoihoiTime();
                break;
            case Lure:
                SEManager.instance?.uise(Sfx.Lure);
                UseHoihoiFlag = true;
                HoihoiTime = LureHoihoiTime;
                HoihoiNow = MaxHoihoiNow;
                HaveHoihoi--;
                SaveStore.Save(SaveKeys.HaveHoihoi, HaveHoihoi);
                SetHaveHoihoi();
                SetHoihoiTime();
                break;
            case SummonItem:
                var field = GameManager.instance!;
                // Returning here leaves the window open and the item unspent. The cover over the
                // button changes only when CheckMonsterCount runs, so the count is tested again at
                // the moment of use.
                if (field.MonsterList.Count >= GameManager.MAXItemSummonCount) return;
                SEManager.instance?.uise(Sfx.SummonItem);
                UseSummonFlag = true;
                field.ItemSummon();
                HaveSummon--;
                SaveStore.Save(SaveKeys.HaveSummon, HaveSummon);
                SetHaveSummon();
                break;
        }
        CloseWindow();
    }

    public void CloseWindow()
    {
        SEManager.instance?.uise(Sfx.Close);
        if (ItemUseWindow is not null) ItemUseWindow.LocalPosition = WindowSlots.Parked;
    }

    /// <summary>
    /// A tap on an item that cannot be used now changes nothing: its button shakes with the soft
    /// "no", and a running lure's timer shakes with it, pointing at the time it has left.
    /// </summary>
    private void Refuse(int item, Node? timer = null)
    {
        // Refusals is empty until the screen fills it and may hold nulls; the button then gives no
        // answer.
        if (item < Refusals.Length) Refusals[item]?.Play();
        if (timer is { IsHidden: false }) timer.Get<RefuseShake>()?.Nudge();
    }

    private void Open(int item)
    {
        SEManager.instance?.uise(Sfx.Open);
        ItemWindowNum = item;
        // One cover serves all three items, so opening a lure has to clear what a full field may
        // have left there for the summon item.
        if (item == SummonItem) CheckMonsterCount();
        else if (ButtonMask is not null) ButtonMask.LocalScale = Vector3.Zero;
        OpenWindow();
        // FirstUse is true when the item has been opened before, so the tutorial shows once.
        // SetFirstUse has to precede CheckPush, which hides the badge only if the flag is already
        // set.
        if (FirstUse(item)) return;
        TutrialManager.instance?.OpenTutrial(TutrialManager.FirstItemSet + item);
        SetFirstUse(item);
        CheckPush(item);
    }

    private void OpenWindow()
    {
        SetItemExplain();
        if (ItemImage is not null && Itemsprite.Length > ItemWindowNum) ItemImage.Sprite = Itemsprite[ItemWindowNum];
        if (ItemUseWindow is not null) ItemUseWindow.LocalPosition = WindowSlots.Shown;
    }

    /// <summary>The item window's explanation of the item it shows.</summary>
    public void SetItemExplain()
    {
        if (ItemExplainText is not null) ItemExplainText.Text = Texts.List(TextListId.ItemHelp)[ItemWindowNum];
    }

    private static void SetFirstUse(int item)
    {
        switch (item)
        {
            case SummonItem:
                Item0First = true;
                SaveStore.Save(SaveKeys.Item0First, true);
                break;
            case Lure:
                Item1First = true;
                SaveStore.Save(SaveKeys.Item1First, true);
                break;
            default:
                Item2First = true;
                SaveStore.Save(SaveKeys.Item2First, true);
                break;
        }
    }
}
