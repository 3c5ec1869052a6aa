/*
 * Paints a sea shore from back to front: sky, island, water, sand with its foam edge, and then the
 * beach props from SeaParts. Horizon and Shore fix where the water begins and ends, and the
 * island, sea and sand are placed from them. Sea and then Sand draw from the same Scatter, so
 * changing the number of draws in Sea also rearranges the sand. Waterline supplies the scalloped
 * edges that Sand layers to get wet sand, dry sand and foam.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;

namespace SlimeGarden.Art.Scenery;

/// <summary>Area 2: a bright sea shore. Sea and sky at the top, a foam line, and the sand is the field.</summary>
internal static class SeaScene
{
    /// <summary>
    /// Moving these shifts the water and sand, but the props, the sun and the clouds have fixed
    /// coordinates and stay where they are.
    /// </summary>
    private const float Horizon = 400, Shore = 640;

    public static void Paint(SKCanvas canvas)
    {
        var scatter = new Scatter(300);
        // The sky runs 2 units past the horizon so no gap can show where the sea begins.
        Sky.Gradient(canvas, Horizon + 2, new SKColor(64, 164, 240), new SKColor(150, 214, 250), new SKColor(226, 244, 252));
        Sky.Sun(canvas, 240, 150, 58, new SKColor(255, 252, 230), new SKColor(255, 250, 214, 190));
        Sky.Cloud(canvas, 760, 200, 0.8f, SKColors.White, new SKColor(210, 228, 246));
        Sky.Cloud(canvas, 120, 330, 0.5f, SKColors.White, new SKColor(210, 228, 246));
        // Must come before Sea, which covers everything from the horizon down and so leaves only
        // the part of the island above the water.
        Island(canvas, 860, Horizon);
        Sea(canvas, scatter);
        Sand(canvas, scatter);
        SeaParts.Palm(canvas, new SKPoint(-50, 1190), new SKPoint(90, 500), 440);
        SeaParts.Parasol(canvas, 960, 1780, 210);
        SeaParts.SwimRing(canvas, 150, 1700, 90);
        SeaParts.Starfish(canvas, 980, 1100, 34, 12, new SKColor(255, 140, 110));
        SeaParts.Starfish(canvas, 420, 1840, 40, -20, new SKColor(255, 190, 90));
        SeaParts.Shell(canvas, 70, 1300, 26, new SKColor(255, 220, 226));
        SeaParts.Shell(canvas, 1010, 1330, 22, new SKColor(250, 236, 214));
        SeaParts.Shell(canvas, 620, 1880, 26, new SKColor(255, 214, 220));
    }

    private static void Island(SKCanvas canvas, float x, float y)
    {
        using var island = Shapes.Oval(x, y + 6, 150, 34);
        canvas.Fill(island, new SKColor(110, 170, 150));
        using var hill = Shapes.Oval(x + 30, y, 80, 40);
        canvas.Fill(hill, new SKColor(96, 156, 140));
    }

    private static void Sea(SKCanvas canvas, Scatter scatter)
    {
        canvas.Save();
        // Keeps swells and sparkles near the edges inside the water. The rectangle reaches 60 past
        // Shore so that Sand overlaps it without a gap.
        canvas.ClipRect(new SKRect(0, Horizon, Area.Width, Shore + 60));
        canvas.Bands(new SKRect(0, Horizon, Area.Width, Shore + 60), Horizon, Shore + 40, [new SKColor(40, 122, 200), new SKColor(48, 172, 214), new SKColor(110, 222, 220)], [0, 0.55f, 1]);
        // Glints and swells: short light strokes that grow towards the shore.
        for (int i = 0; i < 110; i++)
        {
            // Here t is 0 at the horizon and 1 at the shore, and drives the size of the swell. At
            // y 520 it is 0.5, giving width 39, alpha 115 and stroke 3.25; alpha peaks at 160,
            // within a byte.
            float y = scatter.Next(Horizon + 8, Shore - 10), t = (y - Horizon) / (Shore - Horizon);
            float x = scatter.Next(0, Area.Width), w = 14 + 50 * t;
            using var swell = Shapes.Arc(x, y, w, 6 + 6 * t, 200, 140);
            canvas.Line(swell, new SKColor(255, 255, 255, (byte)(70 + 90 * t)), 2 + 2.5f * t);
        }
        // Sunlight sparkling on the water under the sun.
        for (int i = 0; i < 16; i++)
        {
            // The 240 matches the sun's x in Paint; move both together or the sparkle no longer
            // lies under the sun.
            float x = 240 + scatter.Next(-120, 120), y = scatter.Next(Horizon + 6, Horizon + 140);
            using var twinkle = Shapes.Twinkle(x, y, scatter.Next(5, 12));
            canvas.Fill(twinkle, new SKColor(255, 255, 240, 220));
        }
        canvas.Restore();
    }

    private static void Sand(SKCanvas canvas, Scatter scatter)
    {
        // Three parallel edges, each filled to the canvas bottom: wet sand from 662, dry sand over
        // it from 690, then foam from 640. Drawing dry sand after wet leaves a strip of wet sand
        // showing between them.
        using var wet = Waterline(Shore + 22);
        canvas.Fill(wet, new SKColor(226, 198, 150));
        using var sand = Waterline(Shore + 50);
        canvas.Bands(sand, Shore, Area.Height, [new SKColor(250, 232, 190), new SKColor(246, 222, 176), new SKColor(236, 206, 156)]);
        // The foam: a white scalloped band with bubbles where the last wave reached.
        using var foam = Waterline(Shore);
        canvas.Save();
        // The foam shape also reaches the canvas bottom, so without this clip it would cover the
        // sand. It ends the band at Shore + 40, above the dry sand.
        canvas.ClipRect(new SKRect(0, 0, Area.Width, Shore + 40));
        canvas.Fill(foam, new SKColor(255, 255, 255, 235));
        canvas.Restore();
        for (int i = 0; i < 60; i++)
            canvas.Ring(scatter.Next(0, Area.Width), Shore + scatter.Next(-16, 10), scatter.Next(3, 8), new SKColor(255, 255, 255, 200), 2);
        for (int i = 0; i < 90; i++)
        {
            float x = scatter.Next(0, Area.Width), y = scatter.Next(Shore + 90, Area.Height), t = y / Area.Height;
            // Thins out ripples inside the field to keep it calmer. Chance is asked only for
            // points in the field, so a change to the field also shifts later draws.
            if (Area.InField(x, y) && scatter.Chance(0.6f)) continue;
            using var ripple = Shapes.Arc(x, y, 30 + 40 * t, 8, 200, 140);
            canvas.Line(ripple, new SKColor(226, 196, 146, 150), 3 + 2 * t);
        }
        for (int i = 0; i < 260; i++)
        {
            float x = scatter.Next(0, Area.Width), y = scatter.Next(Shore + 60, Area.Height);
            canvas.Disc(x, y, scatter.Next(1.5f, 3.5f), scatter.Chance(0.5f) ? new SKColor(222, 190, 140, 160) : new SKColor(255, 248, 226, 200));
        }
    }

    /// <summary>A scalloped edge of water around <paramref name="y"/>, filled downwards.</summary>
    private static SKPath Waterline(float y)
    {
        var path = new SKPath();
        path.MoveTo(-10, Area.Height);
        path.LineTo(-10, y);
        const float scallop = 90;
        // Each curve dips below y by half its control offset, so between 0 and 26, varying slowly
        // with x. The last scallop ends at or beyond the right margin, so no sand edge falls short
        // of the canvas.
        for (float x = -10; x < Area.Width + 10; x += scallop)
            path.QuadTo(x + scallop / 2, y + 26 * (1 + MathF.Sin(x * 0.013f)) , x + scallop, y);
        path.LineTo(Area.Width + 10, Area.Height);
        path.Close();
        return path;
    }
}
