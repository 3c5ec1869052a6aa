using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.Tweening;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Game.Field;

/// <summary>
/// One wild slime: it grows in, becomes tappable after a second and idles on two frames; a tap
/// defeats it (see the defeat half of this class).
/// </summary>
public sealed partial class TotchMonster : Behaviour
{
    public enum Status
    {
        WAIT = 0,
        BATTLE = 1,
    }

    public int monsterid;
    public Image image = null!;

    /// <summary>
    /// How far the picture leans in towards the middle of the field, per unit of the slime's distance
    /// from it, so that a slime at the edge of the spawn band is still wholly on the screen.
    /// </summary>
    public float Lean;
    public TweenSequence sequence = null!;
    public Status status;

    protected override void Awake()
    {
        Node.LocalScale = Vector3.Zero;
        status = Status.WAIT;
        sequence = new TweenSequence();
        image = Picture.Require<Image>();
    }

    /// <summary>The slime's picture and the target of its tap.</summary>
    private Node Picture => Node.Find("Picture")!;

    /// <summary>Where the slime is seen, beside the field: its effects and drops start there.</summary>
    private Vector3 PicturePosition => Node.LocalPosition + Picture.LocalPosition;

    public void Set(int num)
    {
        monsterid = num;
        Picture.LocalX = -Node.LocalX * Lean;
        image.Sprite = MonsterManager.instance?.Frame(num, 0);
        StartSequence(nameof(Animation), Animation());
    }

    private IEnumerator<Wait> Animation()
    {
        var half = Wait.Seconds(0.5f);
        yield return half;
        ShowFrame(0);
        sequence.Append(Node.TweenScale(new Vector3(1, 1, 0), 0.5f));
        yield return half;
        status = Status.BATTLE;
        ShowFrame(0);
        yield return half;
        while (true)
        {
            ShowFrame(1);
            yield return half;
            ShowFrame(0);
            yield return half;
        }
    }

    private void ShowFrame(int frame) => image.Sprite = MonsterManager.instance?.Frame(monsterid, frame);
}
