using System.Globalization;
using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.Tweening;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Game.Field;

/// <summary>One pickup: pops up showing "+n", drifts upwards, shrinks away and parks itself.</summary>
public sealed class GetItemAnimation : Behaviour
{
    // Drops are small numbers: their texts are made once.
    private static readonly string[] PlusTexts = [.. Enumerable.Range(0, 100).Select(n => "+" + n.ToString(CultureInfo.InvariantCulture))];

    public Label CountText = null!;

    public void StartAnimation(int num) => StartSequence(nameof(Animation), Animation(num));

    private IEnumerator<Wait> Animation(int num)
    {
        CountText.Text = num is >= 0 and < 100 ? PlusTexts[num] : "+" + num.ToString(CultureInfo.InvariantCulture);
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(Vector3.One, 0.3f);
        Node.TweenLocalY(Node.LocalY + 50, 0.8f);
        yield return Wait.Seconds(0.7f);
        Node.TweenScale(Vector3.Zero, 0.1f);
        yield return Wait.Seconds(0.2f);
        Node.LocalPosition = new Vector3(0, GetItemEffectManager.ParkedY, 0);
    }
}
