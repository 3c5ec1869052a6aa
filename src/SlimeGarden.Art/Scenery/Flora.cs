using SkiaSharp;
using SlimeGarden.Art.Kit;

namespace SlimeGarden.Art.Scenery;

/// <summary>Plants for the grounds: grass tufts, little flowers, round trees.</summary>
internal static class Flora
{
    /// <summary>A tuft of three to five pointed blades leaning out from (x, y), <paramref name="size"/> tall.</summary>
    public static void Tuft(SKCanvas canvas, Scatter scatter, float x, float y, float size, SKColor dark, SKColor light)
    {
        using var darkBlades = new SKPath();
        using var lightBlades = new SKPath();
        AddTuft(darkBlades, lightBlades, scatter, x, y, size);
        canvas.Fill(darkBlades, dark);
        canvas.Fill(lightBlades, light);
    }

    /// <summary>Adds a tuft's blades to two paths, one per shade, so a whole band of grass fills in two calls.</summary>
    private static void AddTuft(SKPath dark, SKPath light, Scatter scatter, float x, float y, float size)
    {
        int blades = 3 + scatter.Pick(3);
        for (int i = 0; i < blades; i++)
        {
            float lean = (i - (blades - 1) / 2f) * 0.45f + scatter.Next(-0.15f, 0.15f);
            float h = size * scatter.Next(0.65f, 1f) * (1 - Math.Abs(lean) * 0.35f);
            float bx = x + lean * size * 0.22f, w = size * 0.085f;
            var blade = i % 2 == 0 ? dark : light;
            blade.MoveTo(bx - w, y);
            blade.QuadTo(bx - w * 0.5f + lean * size * 0.1f, y - h * 0.55f, bx + lean * size * 0.55f, y - h);
            blade.QuadTo(bx + w * 0.6f + lean * size * 0.2f, y - h * 0.5f, bx + w, y);
            blade.Close();
        }
    }

    /// <summary>Five round petals around a yellow heart.</summary>
    public static void Flower(SKCanvas canvas, float x, float y, float r, SKColor petal, float turn = 0)
    {
        using var bouquet = new Bouquet();
        bouquet.Add(x, y, r, petal, turn);
        bouquet.Draw(canvas);
    }

    /// <summary>A lollipop tree: trunk and a crown of three overlapping circles, lit from the upper left.</summary>
    public static void RoundTree(SKCanvas canvas, float x, float y, float size, SKColor leaf, SKColor trunk)
    {
        using var stem = Shapes.Rounded(new SKRect(x - size * 0.07f, y - size * 0.9f, x + size * 0.07f, y), size * 0.04f);
        canvas.Fill(stem, trunk);
        using var crown = Shapes.Circle(x, y - size * 1.15f, size * 0.5f);
        using var left = Shapes.Circle(x - size * 0.36f, y - size * 0.88f, size * 0.36f);
        using var right = Shapes.Circle(x + size * 0.38f, y - size * 0.9f, size * 0.34f);
        crown.Op(left, SKPathOp.Union, crown);
        crown.Op(right, SKPathOp.Union, crown);
        canvas.Fill(crown, Tone.Darker(leaf, 0.18f));
        canvas.Save();
        canvas.ClipPath(crown, antialias: true);
        canvas.Translate(-size * 0.06f, -size * 0.08f);
        canvas.Fill(crown, leaf);
        canvas.Restore();
        canvas.Disc(x - size * 0.2f, y - size * 1.32f, size * 0.13f, Tone.Lighter(leaf, 0.35f).WithAlpha(150));
    }

    /// <summary>
    /// Tufts and flowers strewn over <paramref name="area"/>, sparse inside the slimes' field. Drawn back
    /// to front in bands: each band's grass fills in one go, then its flowers on top.
    /// </summary>
    public static void Meadow(SKCanvas canvas, Scatter scatter, SKRect area, int count, SKColor dark, SKColor light, SKColor[] petals)
    {
        var spots = new List<SKPoint>(count);
        for (int i = 0; i < count; i++)
        {
            var spot = new SKPoint(scatter.Next(area.Left, area.Right), scatter.Next(area.Top, area.Bottom));
            if (!Area.InField(spot.X, spot.Y) || scatter.Chance(0.22f)) spots.Add(spot);
        }
        spots.Sort((a, b) => a.Y.CompareTo(b.Y));
        const float band = 60;
        using var darkBlades = new SKPath();
        using var lightBlades = new SKPath();
        using var flowers = new Bouquet();
        float bandEnd = area.Top + band;
        foreach (var (x, y) in spots.Select(s => (s.X, s.Y)).Append((0, float.MaxValue)))
        {
            if (y > bandEnd)
            {
                canvas.Fill(darkBlades, dark);
                canvas.Fill(lightBlades, light);
                darkBlades.Reset();
                lightBlades.Reset();
                flowers.Draw(canvas);
                while (bandEnd < y && bandEnd < area.Bottom) bandEnd += band;
            }
            if (y > area.Bottom) break;
            // Further down the picture is nearer the viewer: things grow.
            float depth = 0.6f + 0.7f * (y - area.Top) / area.Height;
            if (scatter.Chance(Area.InField(x, y) ? 0.12f : 0.3f))
                flowers.Add(x, y - 6 * depth, 10 * depth, petals[scatter.Pick(petals.Length)], scatter.Next(0, 72));
            else
                AddTuft(darkBlades, lightBlades, scatter, x, y, 30 * depth);
        }
    }
}
