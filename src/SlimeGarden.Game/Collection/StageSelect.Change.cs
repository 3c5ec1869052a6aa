using SlimeGarden.Engine.Timing;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Field;

namespace SlimeGarden.Game.Collection;

public sealed partial class StageSelect
{
    private const float ChangeStep = 0.5f;

    /// <summary>The area buttons. A closed area, the area being played or a choice during a change is ignored, silently.</summary>
    public void ClickStageChange(int num)
    {
        if (num < 0 || num >= AreaCount || num > GameManager.OpenArea || num == GameManager.AreaNum || isChangeNow) return;
        SEManager.instance?.uise(Sfx.Open);
        isChangeNow = true;
        AudioManager.Instance?.endBGM();
        StartSequence(nameof(ClickStageChangeCor), ClickStageChangeCor(num));
    }

    /// <summary>
    /// The covered change: the area, its backgrounds and the cursor switch while the screen is fully
    /// covered; the new music is asked for as the cover lifts; new choices wait until it has lifted.
    /// </summary>
    private IEnumerator<Wait> ClickStageChangeCor(int num)
    {
        var step = Wait.Seconds(ChangeStep);
        Fade.instance?.FadeIn(ChangeStep);
        yield return step;
        GameManager.AreaNum = num;
        SaveStore.Save(SaveKeys.AreaNum, GameManager.AreaNum);
        CursorMove();
        BGManager.instance?.ChangeBG();
        yield return step;
        Fade.instance?.FadeOut(ChangeStep);
        AudioManager.Instance?.SetBGM(GameManager.AreaNum);
        yield return step;
        isChangeNow = false;
    }
}
