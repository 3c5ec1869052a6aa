/*
 * Shows the current area's pictures by using GameManager.AreaNum as the index into two sprite
 * arrays, once at Start and again on ChangeBG.
 */
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Field;

namespace SlimeGarden.Game.Collection;

/// <summary>Sets the two pictures of "Home" that depend on the area: the main background and the slime's backdrop.</summary>
public sealed class BGManager : Behaviour
{
    public static BGManager? instance;

    public Image? SlimeBG;
    public Image? BG;
    public Sprite[] SlimeBGSprite = [];
    public Sprite[] BGSprite = [];

    static BGManager() => ResetClassState();

    internal static void ResetClassState() => instance = null;

    protected override void Awake() => SingleInstance.Register(ref instance, this);

    protected override void Start()
    {
        SetSlimeBG();
        SetBG();
    }

    public void SetSlimeBG()
    {
        // Without an image the array is not read; with one, it needs an entry at AreaNum.
        if (SlimeBG is not null) SlimeBG.Sprite = SlimeBGSprite[GameManager.AreaNum];
    }

    public void SetBG()
    {
        if (BG is not null) BG.Sprite = BGSprite[GameManager.AreaNum];
    }

    /// <summary>
    /// Call this after AreaNum has changed, since both setters read it at that moment.
    /// </summary>
    public void ChangeBG()
    {
        SetBG();
        SetSlimeBG();
    }
}
