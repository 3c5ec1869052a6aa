using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Core;

namespace SlimeGarden.Game.Services.Local;

/// <summary>
/// The desktop's stand-in for a store's purchase flow: a small dialog that names the pack and says
/// plainly that nothing is paid. OK completes the purchase; Cancel leaves everything as it was.
/// </summary>
public sealed class LocalPurchaseConfirm : Behaviour
{
    /// <summary>The name of the pack asked about, set up with the screen.</summary>
    public Label ProductText = null!;

    private Action? _purchase;
    private Func<string> _product = () => "";

    public bool IsOpen => !Node.IsHidden;

    protected override void Awake() => Node.LocalScale = Vector3.Zero;

    /// <param name="product">The pack's name in the language in use, asked again after a switch.</param>
    public void Ask(Func<string> product, Action purchase)
    {
        SEManager.instance?.uise(Sfx.Open);
        _product = product;
        SetProduct();
        _purchase = purchase;
        Node.LocalScale = Vector3.One;
    }

    /// <summary>Names the pack asked about; again after a language switch.</summary>
    public void SetProduct() => ProductText.Text = _product();

    public void Confirm()
    {
        var purchase = _purchase;
        Close();
        purchase?.Invoke();
    }

    public void Cancel()
    {
        SEManager.instance?.uise(Sfx.Close);
        Close();
    }

    private void Close()
    {
        _purchase = null;
        Node.LocalScale = Vector3.Zero;
    }
}
