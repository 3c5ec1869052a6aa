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

    public bool IsOpen => !Node.IsHidden;

    protected override void Awake() => Node.LocalScale = Vector3.Zero;

    public void Ask(string product, Action purchase)
    {
        SEManager.instance?.uise(Sfx.Open);
        ProductText.Text = product;
        _purchase = purchase;
        Node.LocalScale = Vector3.One;
    }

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
