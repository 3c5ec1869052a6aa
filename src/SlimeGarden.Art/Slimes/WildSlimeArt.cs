using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Game.Assets;

namespace SlimeGarden.Art.Slimes;

/// <summary>The ten wild slime kinds, two frames each.</summary>
internal static class WildSlimeArt
{
    public static IEnumerable<Picture> Pictures =>
        from kind in Enumerable.Range(0, SpriteNames.WildKindCount)
        from frame in Enumerable.Range(0, SpriteNames.SlimeFrameCount)
        select Picture.Sprite(SpriteNames.WildSlime(kind, frame), canvas => Draw(canvas, kind, frame));

    private static readonly float[] Hues = [350, 88, 205];

    private static void Draw(SKCanvas canvas, int kind, int frame)
    {
        int grade = kind / 3;
        var colors = SlimeColors.FromHue(Hues[kind % 3], 66, 66 - grade * 5, grade / 2f);
        var body = SlimeBody.Standard().Frame(frame);
        Jelly.Shadow(canvas, body.Cx, body.Bottom, body.HalfWidth);
        using var outline = body.Outline();
        Jelly.Draw(canvas, outline, colors, 6);
        var face = body.At(0, 0.2f);
        Face.Cute(canvas, face.X, face.Y);
    }
}
