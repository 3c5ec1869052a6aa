using SlimeGarden.Engine.Timing;
using SlimeGarden.Game.Core;

namespace SlimeGarden.Game.Field;

public sealed partial class GameManager
{
    protected override void Start() => StartSequence(nameof(SetStart), SetStart());

    /// <summary>The start of "Home": prepares the field, uncovers the screen and starts the area's music.</summary>
    private IEnumerator<Wait> SetStart()
    {
        yield return Wait.Seconds(0.1f);
        yield return Wait.Seconds(0.02f);
        yield return Wait.Seconds(0.1f);
        if (!isFirstPlay) yield return Wait.Seconds(1f);
        Fade.instance?.FadeOut(0.5f);
        yield return Wait.Seconds(0.5f);
        AudioManager.Instance?.SetBGM(AreaNum);
        yield return Wait.Seconds(0.1f);
    }
}
