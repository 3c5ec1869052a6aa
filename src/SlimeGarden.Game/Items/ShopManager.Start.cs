using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Game.Items;

public sealed partial class ShopManager
{
    // Price labels by number: the three drinks, the three items, then sap.
    public const int ProteinPrice = 0;
    public const int VitaminPrice = 1;
    public const int CollagenPrice = 2;
    public const int SapPrice = 6;

    /// <summary>The shown price of a good at its cap.</summary>
    public const string SoldOut = "---";

    private static readonly Wait Step = Wait.Seconds(0.05f);

    /// <summary>Shows the price of the next drink or sap (or "---" at the cap), or of an item.</summary>
    public void SetPriceText(int num)
    {
        switch (num)
        {
            case ProteinPrice: ShowSupplyPrice(ProteinPriceText, HaveItem.HaveProteinSupplement); break;
            case VitaminPrice: ShowSupplyPrice(VitaminPriceText, HaveItem.HaveVitaminSupplement); break;
            case CollagenPrice: ShowSupplyPrice(CollagenPriceText, HaveItem.HaveCollagenSupplement); break;
            case 3: CountLabel.Show(Item0, ItemPrice0); break;
            case 4: CountLabel.Show(Item1, ItemPrice1); break;
            case 5: CountLabel.Show(Item2, ItemPrice2); break;
            case SapPrice: ShowSupplyPrice(SapPriceText, HaveItem.HaveSap); break;
        }
    }

    /// <summary>The page tabs: 0 shows page 1, 1 shows page 0; either scrolls the list to its top.</summary>
    public void PushButton(int num)
    {
        if (num is not (0 or 1)) return;
        SetScale(ShopWindow[0], num == 1);
        if (Itemwindow is not null) Itemwindow.VerticalNormalizedPosition = 1;
        SetScale(ShopWindow[1], num == 0);
        for (var tab = 0; tab < Tabs.Length; tab++)
            if (Tabs[tab] is { } image) image.Color = tab == num ? Rgba.White : IdleTab;
    }

    /// <summary>Fills the shop's labels from the state, one step every 0.05 s, then checks the daily gift.</summary>
    private IEnumerator<Wait> SetStart()
    {
        yield return Step;
        SetScale(Window, false);
        SetScale(Mask, false);
        yield return Step;
        SetSummonCount();
        yield return Step;
        SetHoihoiCount();
        yield return Step;
        SetRareHoihoiCount();
        yield return Step;
        SetProteinSupplyCount();
        yield return Step;
        SetVitaminSupplyCount();
        yield return Step;
        SetCollagenSupplyCount();
        yield return Step;
        SetSapCount();
        yield return Step;
        for (var num = 0; num <= SapPrice; num++)
        {
            SetPriceText(num);
            yield return Step;
        }
        yield return Step;
        PushButton(GoodsTab);
        yield return Step;
        DailyCheck();
    }

    private int SupplyPriceAfter(int bought) => SupplyPrice + 10 * bought;

    private void ShowSupplyPrice(Label? label, int bought)
    {
        if (label is null) return;
        if (bought >= MAXSupply) label.Text = SoldOut;
        else CountLabel.Show(label, SupplyPriceAfter(bought));
    }

    private static void SetScale(Node? node, bool shown)
    {
        if (node is not null) node.LocalScale = shown ? Vector3.One : Vector3.Zero;
    }
}
