using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Game.Collection;

/// <summary>Keeps the explanation window's big picture alternating between the open form's two poses.</summary>
public sealed class DictionaryAnimation : Behaviour
{
    public Image? image;

    protected override void Start() => StartSequence(nameof(Animation), Animation());

    private IEnumerator<Wait> Animation()
    {
        var half = Wait.Seconds(0.5f);
        while (true)
        {
            // The form is read at every change, so a newly opened form shows at the next one.
            Show(0);
            yield return half;
            Show(1);
            yield return half;
        }
    }

    private void Show(int frame)
    {
        if (image is not null) image.Sprite = DictionariManager.instance?.Picture(DictionariManager.DictionaryNum, frame);
    }
}
