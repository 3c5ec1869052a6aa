/*
 * Plays the burst on a pooled node: DeathEffectManager places the node and calls StartEffect, and
 * the sequence ends by lifting it to ParkedY, the height that marks it free for reuse.
 */
using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Game.Field;

/// <summary>One defeat burst: four frames 0.1 s apart, then it parks itself out of sight.</summary>
public sealed class DeathEffect : Behaviour
{
    public Sprite[] SetSprite = [];
    public Image images = null!;

    protected override void Awake() => images = Node.Require<Image>();

    public void StartEffect() => StartSequence(nameof(StartMove), StartMove());

    private IEnumerator<Wait> StartMove()
    {
        for (var i = 0; i < 4; i++)
        {
            // SetSprite must hold at least four sprites, or this index throws.
            images.Sprite = SetSprite[i];
            yield return Wait.Seconds(0.1f);
        }
        Node.LocalPosition = new Vector3(0, DeathEffectManager.ParkedY, 0);
    }
}
