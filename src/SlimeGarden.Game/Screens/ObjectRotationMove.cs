using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;

namespace SlimeGarden.Game.Screens;

/// <summary>
/// Keeps a decoration turning in small jumps, ten a second. The turning starts both when the object
/// is enabled and when it starts, so on a screen's first showing two run side by side and the
/// decoration turns twice the step each time; after being made inactive and active again, one runs.
/// </summary>
public sealed class ObjectRotationMove : Behaviour
{
    public float rotate_x;
    public float rotate_y;
    public float rotate_z;

    protected override void OnEnable() => StartSequence(nameof(Animation), Animation());

    protected override void Start() => StartSequence(nameof(Animation), Animation());

    // The engine keeps sequences of an inactive object; a turning decoration stops while it is off.
    protected override void OnDisable() => StopSequence(nameof(Animation));

    private IEnumerator<Wait> Animation()
    {
        var step = Wait.Seconds(0.1f);
        while (true)
        {
            // Only the turn about z shows on a flat picture, so adding the angles is turning about its own axes.
            Node.LocalRotation += new Vector3(rotate_x, rotate_y, rotate_z);
            yield return step;
        }
    }
}
