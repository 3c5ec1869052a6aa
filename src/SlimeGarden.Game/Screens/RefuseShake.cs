using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Core;

namespace SlimeGarden.Game.Screens;

/// <summary>
/// The answer to a tap the game turns down: the button shakes once from side to side and a soft
/// "no" sounds. It changes nothing else, so a player sees the button is alive and that it said no.
/// </summary>
public sealed class RefuseShake : Behaviour
{
    private const float Seconds = 0.3f, Reach = 12, Swings = 2;

    private float _left;
    private float _restX;

    public void Play()
    {
        Nudge();
        SEManager.instance?.uise(Sfx.No);
    }

    /// <summary>The shake alone, for something that shows why, beside the button that said no.</summary>
    public void Nudge()
    {
        if (_left <= 0) _restX = Node.LocalX;
        _left = Seconds;
    }

    protected override void Update()
    {
        if (_left <= 0) return;
        _left = MathF.Max(0, _left - Loop.DeltaTime);
        var done = 1 - _left / Seconds;
        Node.LocalX = _restX + Reach * (1 - done) * MathF.Sin(done * Swings * 2 * MathF.PI);
    }
}
