/*
 * Turns each form of the slime into named sprite pictures: the query pairs form numbers with frame
 * numbers, and each picture's callback builds a pose for its frame and hands both to the painter
 * listed for that form.
 */
using SkiaSharp;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Collection;

namespace SlimeGarden.Art.Forms;

/// <summary>The fifteen forms of the player's slime, two frames each, in the order of the collection book.</summary>
internal static class FormArt
{
    /// <summary>
    /// Looked up by form number, so position decides which art a form gets; with fewer entries than
    /// DictionariManager.FormCount, Draw would index past the end.
    /// </summary>
    private static readonly Action<SKCanvas, Pose>[] painters =
    [
        BabyForms.Egg, BabyForms.Triangle, BabyForms.Bun, BabyForms.Crown,
        OddForms.Eyeball, DressedForms.Schoolchild, OddForms.LongHair, OddForms.Pearl,
        MagicForms.WorldTree, DressedForms.FrillyDress, MagicForms.Fire, DressedForms.Mermaid,
        MagicForms.BroomWitch, OddForms.Poison, MagicForms.MoonWitch,
    ];

    public static IEnumerable<Picture> Pictures =>
        from form in Enumerable.Range(0, DictionariManager.FormCount)
        from frame in Enumerable.Range(0, SpriteNames.SlimeFrameCount)
        select Picture.Sprite(SpriteNames.SlimeForm(form, frame), canvas => Draw(canvas, form, new Pose(frame)));

    private static void Draw(SKCanvas canvas, int form, Pose pose)
    {
        // Applied before painting, as canvas state affects only what is drawn after it.
        pose.Apply(canvas);
        painters[form](canvas, pose);
    }
}
