/*
 * Paints the shrine backdrop from back to front in one pass: sky, clouds, two mountains and hills,
 * then the court, the buildings, trees and lanterns, and loose petals over it all. Paint order is
 * the only depth there is, so moving a call changes what hides what. One Scatter runs through
 * Court, the cherry trees and the petal loop, so a draw added or removed early shifts the values
 * that later steps receive.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;

namespace SlimeGarden.Art.Scenery;

/// <summary>Area 1: shrine grounds in spring. The torii frames the hall at the top; the gravel court is the field.</summary>
internal static class ShrineScene
{
    public static void Paint(SKCanvas canvas)
    {
        var scatter = new Scatter(200);
        Sky.Gradient(canvas, 660, new SKColor(132, 190, 240), new SKColor(200, 222, 246), new SKColor(255, 226, 214));
        Sky.Cloud(canvas, 170, 200, 0.6f, new SKColor(255, 255, 255, 235), new SKColor(250, 220, 226));
        Sky.Cloud(canvas, 900, 330, 0.5f, new SKColor(255, 255, 255, 235), new SKColor(250, 220, 226));
        Mountain(canvas, 820, 300, 380, new SKColor(176, 184, 226));
        Mountain(canvas, 200, 400, 300, new SKColor(194, 196, 232));
        Land.Hills(canvas, 560, 22, 2.6f, 0.8f, new SKColor(92, 150, 116), new SKColor(76, 132, 100));

        Court(canvas, scatter);
        ShrineParts.Hall(canvas, 540, 630, 230);
        ShrineParts.Torii(canvas, 540, 690, 300, 400);
        ShrineParts.CherryTree(canvas, scatter, -30, 640, 90, 110, 240);
        ShrineParts.CherryTree(canvas, scatter, 1110, 660, 1000, 160, 220);
        // The lantern pairs mirror about x 540 (80 and 1000, then 110 and 970), the axis that the
        // flagstones are centred on too.
        ShrineParts.Lantern(canvas, 80, 960, 300);
        ShrineParts.Lantern(canvas, 1000, 960, 300);
        ShrineParts.Lantern(canvas, 110, 1800, 420);
        ShrineParts.Lantern(canvas, 970, 1800, 420);
        for (int i = 0; i < 150; i++)
        {
            float y = scatter.Next(0, Area.Height), x = scatter.Next(0, Area.Width);
            // Size grows with y to suggest nearness: the factor is 0.7 at the top and 1.3 at the
            // bottom, so petals range from about 4 to 14.
            ShrineParts.Petal(canvas, x, y, scatter.Next(6, 11) * (0.7f + y / Area.Height * 0.6f), scatter.Next(0, 360), (byte)scatter.Next(170, 255));
        }
    }

    private static void Mountain(SKCanvas canvas, float peakX, float peakY, float halfWidth, SKColor color)
    {
        using var mountain = new SKPath();
        mountain.MoveTo(peakX - halfWidth * 1.6f, 620);
        mountain.QuadTo(peakX - halfWidth * 0.5f, peakY + 60, peakX - 30, peakY + 4);
        // Rounds the summit. The control point is 6 above peakY, but the curve itself tops out
        // only 1 above it.
        mountain.QuadTo(peakX, peakY - 6, peakX + 30, peakY + 4);
        mountain.QuadTo(peakX + halfWidth * 0.5f, peakY + 60, peakX + halfWidth * 1.6f, 620);
        mountain.Close();
        canvas.Bands(mountain, peakY, 620, [color, Tone.Lighter(color, 0.4f)]);
        canvas.Save();
        canvas.ClipPath(mountain, antialias: true);
        using var snow = new SKPath();
        snow.MoveTo(peakX - 120, peakY + 70);
        // Seven points 40 apart alternate between 74 and 50 below the peak for a ragged snow line.
        // The shape ignores the slopes and rises 40 above the peak, because the clip trims it to
        // the mountain.
        for (int i = 0; i <= 6; i++) snow.LineTo(peakX - 120 + i * 40, peakY + (i % 2 == 0 ? 74 : 50));
        snow.LineTo(peakX + 120, peakY - 40);
        snow.LineTo(peakX - 120, peakY - 40);
        snow.Close();
        canvas.Fill(snow, new SKColor(250, 250, 255));
        canvas.Restore();
    }

    /// <summary>The gravel court with a flagstone approach running from the bottom to the torii.</summary>
    private static void Court(SKCanvas canvas, Scatter scatter)
    {
        using var court = Land.Hills(600, 4, 1, 0);
        canvas.Bands(court, 600, Area.Height, [new SKColor(236, 226, 206), new SKColor(226, 212, 186), new SKColor(206, 190, 162)]);
        for (int i = 0; i < 700; i++)
        {
            float x = scatter.Next(0, Area.Width), y = scatter.Next(620, Area.Height);
            float depth = 0.5f + y / Area.Height;
            canvas.Oval(x, y, 3.2f * depth, 1.8f * depth, scatter.Chance(0.5f) ? new SKColor(200, 186, 160, 140) : new SKColor(255, 250, 236, 160));
        }
        // Flagstones: rows that widen towards the viewer.
        float y0 = 690;
        for (int row = 0; y0 < Area.Height; row++)
        {
            // t is 0 at y 690 and nears 1 at the bottom, so rows grow from 52 high and 160 wide
            // towards 142 by 480. Only a row's top is tested by the loop, so the last one may run
            // past the bottom edge.
            float t = (y0 - 690) / (Area.Height - 690), rowHeight = 52 + 90 * t, half = 80 + 160 * t;
            // Alternating two and three stones keeps the joints of neighbouring rows from lining
            // up.
            int stones = row % 2 == 0 ? 2 : 3;
            float step = half * 2 / stones;
            for (int s = 0; s < stones; s++)
            {
                var stone = new SKRect(540 - half + s * step + 3, y0 + 3, 540 - half + (s + 1) * step - 3, y0 + rowHeight - 3);
                using var slab = Shapes.Rounded(stone, 8 + 6 * t);
                canvas.Fill(slab, new SKColor(196, 186, 170));
                // The shorter top face leaves 4 to 8 of the darker slab showing below it as the
                // stone's front edge. The slab path is already built, so it keeps its full height.
                stone.Bottom -= 4 + 4 * t;
                using var top = Shapes.Rounded(stone, 8 + 6 * t);
                canvas.Fill(top, Shade.Vertical(stone.Top, stone.Bottom, new SKColor(232, 226, 214), new SKColor(218, 210, 196)));
            }
            y0 += rowHeight;
        }
        // Moss and grass along the left and right edges.
        foreach (float side in new[] { 0f, Area.Width })
            for (int i = 0; i < 60; i++)
                Flora.Tuft(canvas, scatter, side + (side == 0 ? 1 : -1) * scatter.Next(0, 110), scatter.Next(640, Area.Height), scatter.Next(20, 38),
                    new SKColor(96, 150, 80), new SKColor(130, 180, 96));
    }
}
