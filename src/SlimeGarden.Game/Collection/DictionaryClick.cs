using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Field;

namespace SlimeGarden.Game.Collection;

/// <summary>A cell of the book's grid: covered until its form is reached, then it opens the explanation.</summary>
public sealed class DictionaryClick : Behaviour
{
    // Set up with the screen.
    public int itemnum;

    /// <summary>The explanation window's background for this form.</summary>
    public int BG;

    public Node? mask;

    protected override void Start() => OpenCheck();

    public void OpenCheck()
    {
        if (mask is not null) mask.LocalScale = GameManager.SlimeGet[itemnum] == 0 ? Vector3.One : Vector3.Zero;
    }

    /// <summary>A tap on the cell; a form never reached answers nothing.</summary>
    public void Click()
    {
        if (GameManager.SlimeGet[itemnum] == 0 || DictionariManager.instance is not { } book) return;
        book.BGSet(BG);
        book.OpenExplain(itemnum);
    }
}
