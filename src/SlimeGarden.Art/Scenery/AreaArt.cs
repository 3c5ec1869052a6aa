/*
 * Pairs each background name with the scene painter at the same index, so names and Scenes must
 * keep the same order.
 */
using SkiaSharp;
using SlimeGarden.Game.Assets;

namespace SlimeGarden.Art.Scenery;

/// <summary>The four area backgrounds, full canvas and opaque.</summary>
internal static class AreaArt
{
    private static readonly Action<SKCanvas>[] Scenes = [MeadowScene.Paint, ShrineScene.Paint, SeaScene.Paint, MoonScene.Paint];

    public static IEnumerable<Picture> Pictures =>
        SpriteNames.AreaBackground.Select((name, area) => new Picture(name, Area.Width, Area.Height, Scenes[area]));
}
