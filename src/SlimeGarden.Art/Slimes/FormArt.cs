using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Game.Assets;

namespace SlimeGarden.Art.Slimes;

/// <summary>
/// The fifteen forms of the player's slime, two frames each. Each form is drawn once, standing on
/// <see cref="Ground"/> within x 18..238; frame B squashes the whole drawing about that line, the way
/// jelly spreads when it lands.
/// </summary>
internal static class FormArt
{
    public const float Ground = 226;
    public const float Middle = Picture.DesignSize / 2;

    private static readonly Action<SKCanvas>[] Forms =
    [
        FirstForms.Egg, FirstForms.Triangle, FirstForms.Bun, FirstForms.CrownOfThree, FirstForms.FloatingEye,
        MiddleForms.Schoolchild, MiddleForms.LongHair, MiddleForms.Pearl, MiddleForms.WorldTree, MiddleForms.FrillyGirl,
        LastForms.Fire, LastForms.Mermaid, LastForms.BroomWitch, LastForms.Poison, LastForms.MoonWitch,
    ];

    /// <summary>A soft glow behind a form, centred in the sprite and fading out before its edge, also once frame B widens it.</summary>
    public static void Halo(SKCanvas canvas, SKColor color)
    {
        const float radius = 112;
        canvas.Disc(Middle, Middle, radius, Shade.Glow(Middle, Middle, radius, color));
    }

    public static IEnumerable<Picture> Pictures =>
        from form in Enumerable.Range(0, SpriteNames.PlayerFormCount)
        from frame in Enumerable.Range(0, SpriteNames.SlimeFrameCount)
        select Picture.Sprite(SpriteNames.SlimeForm(form, frame), canvas =>
        {
            if (frame == 1) canvas.Scale(1.1f, 0.86f, Middle, Ground);
            Forms[form](canvas);
        });
}
