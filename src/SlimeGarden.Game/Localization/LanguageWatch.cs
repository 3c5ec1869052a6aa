using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Localization;

/// <summary>
/// Sets a text again when the language has changed since it was set: every frame it compares one
/// number; when its node comes back after being hidden away it catches up before it is drawn.
/// </summary>
public sealed class LanguageWatch(Action refresh) : Behaviour
{
    private int _seen = Texts.Version;

    protected override void OnEnable() => CatchUp();

    protected override void Update() => CatchUp();

    private void CatchUp()
    {
        if (_seen == Texts.Version) return;
        _seen = Texts.Version;
        refresh();
    }
}
