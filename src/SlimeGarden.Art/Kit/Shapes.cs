using SkiaSharp;

namespace SlimeGarden.Art.Kit;

/// <summary>Path builders for the shapes the pictures share.</summary>
internal static class Shapes
{
    /// <summary>
    /// The gumdrop outline of a slime standing on <paramref name="baseY"/>: a superellipse top that
    /// narrows by <paramref name="taper"/> towards the crown (the jelly sags under its own weight) and a
    /// shallow rounded belly below the base line.
    /// </summary>
    public static SKPath Dome(float cx, float baseY, float halfWidth, float height, float taper = 0.05f, float belly = 0.3f)
    {
        const int steps = 64;
        var points = new SKPoint[steps * 2];
        for (int i = 0; i < steps; i++)
        {
            double t = Math.PI * i / steps;
            points[i] = DomeRim(cx, baseY, halfWidth, height, taper, t);
            double bx = Root(Math.Cos(t + Math.PI), 4), by = Root(Math.Sin(t + Math.PI), 4);
            points[steps + i] = new SKPoint(cx + (float)bx * halfWidth, baseY - (float)by * height * belly);
        }
        return Closed(points);
    }

    /// <summary>The point of a <see cref="Dome"/>'s upper outline at <paramref name="angle"/> radians (0 right, π/2 top, π left).</summary>
    public static SKPoint DomeRim(float cx, float baseY, float halfWidth, float height, float taper, double angle)
    {
        double x = Root(Math.Cos(angle), 2.1), y = Root(Math.Sin(angle), 2.1);
        return new SKPoint(cx + (float)(x * (1 - taper * y)) * halfWidth, baseY - (float)y * height);
    }

    /// <summary>A closed polygon whose corners are rounded by quadratic curves of about <paramref name="corner"/> pixels.</summary>
    public static SKPath RoundedPolygon(IReadOnlyList<SKPoint> corners, float corner)
    {
        var path = new SKPath();
        int n = corners.Count;
        for (int i = 0; i < n; i++)
        {
            SKPoint prev = corners[(i + n - 1) % n], at = corners[i], next = corners[(i + 1) % n];
            SKPoint enter = Toward(at, prev, corner), leave = Toward(at, next, corner);
            if (i == 0) path.MoveTo(enter);
            else path.LineTo(enter);
            path.QuadTo(at, leave);
        }
        path.Close();
        return path;
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float corner = 0, float turnDegrees = 0)
    {
        var corners = new SKPoint[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            double angle = (turnDegrees - 90 + 180.0 * i / points) * Math.PI / 180;
            float r = i % 2 == 0 ? outer : inner;
            corners[i] = new SKPoint(cx + r * (float)Math.Cos(angle), cy + r * (float)Math.Sin(angle));
        }
        return corner > 0 ? RoundedPolygon(corners, corner) : Closed(corners);
    }

    /// <summary>The four-pointed twinkle with hollow sides used for sparkles and glints.</summary>
    public static SKPath Twinkle(float cx, float cy, float radius, float waist = 0.16f)
    {
        float w = radius * waist;
        var path = new SKPath();
        path.MoveTo(cx, cy - radius);
        path.QuadTo(cx + w, cy - w, cx + radius, cy);
        path.QuadTo(cx + w, cy + w, cx, cy + radius);
        path.QuadTo(cx - w, cy + w, cx - radius, cy);
        path.QuadTo(cx - w, cy - w, cx, cy - radius);
        path.Close();
        return path;
    }

    public static SKPath Heart(float cx, float cy, float size)
    {
        var path = new SKPath();
        path.MoveTo(cx, cy + size * 0.9f);
        path.CubicTo(cx - size * 1.3f, cy - size * 0.1f, cx - size * 0.7f, cy - size * 1.1f, cx, cy - size * 0.45f);
        path.CubicTo(cx + size * 0.7f, cy - size * 1.1f, cx + size * 1.3f, cy - size * 0.1f, cx, cy + size * 0.9f);
        path.Close();
        return path;
    }

    public static SKPath Rounded(SKRect rect, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        return path;
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        var path = new SKPath();
        path.AddCircle(cx, cy, r);
        return path;
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return path;
    }

    public static SKPath Arc(float cx, float cy, float rx, float ry, float startDegrees, float sweepDegrees)
    {
        var path = new SKPath();
        path.AddArc(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), startDegrees, sweepDegrees);
        return path;
    }

    public static SKPath Segment(SKPoint from, SKPoint control, SKPoint to)
    {
        var path = new SKPath();
        path.MoveTo(from);
        path.QuadTo(control, to);
        return path;
    }

    /// <summary>A gently bent trunk or branch, <paramref name="width"/> thick at its root and a third of that at its end.</summary>
    public static SKPath Limb(SKPoint from, SKPoint to, float width)
    {
        float dx = to.X - from.X, dy = to.Y - from.Y, length = MathF.Sqrt(dx * dx + dy * dy);
        float nx = -dy / length * width / 2, ny = dx / length * width / 2;
        var bend = new SKPoint((from.X + to.X) / 2 + nx * 2, (from.Y + to.Y) / 2 + ny * 2);
        var limb = new SKPath();
        limb.MoveTo(from.X - nx, from.Y - ny);
        limb.QuadTo(bend.X - nx * 0.6f, bend.Y - ny * 0.6f, to.X - nx * 0.3f, to.Y - ny * 0.3f);
        limb.LineTo(to.X + nx * 0.3f, to.Y + ny * 0.3f);
        limb.QuadTo(bend.X + nx * 0.6f, bend.Y + ny * 0.6f, from.X + nx, from.Y + ny);
        limb.Close();
        return limb;
    }

    public static SKPath Closed(IReadOnlyList<SKPoint> points)
    {
        var path = new SKPath();
        path.MoveTo(points[0]);
        for (int i = 1; i < points.Count; i++) path.LineTo(points[i]);
        path.Close();
        return path;
    }

    /// <summary>Signed power 2/n: the superellipse of exponent n traced from a circle.</summary>
    private static double Root(double value, double n) => Math.Sign(value) * Math.Pow(Math.Abs(value), 2 / n);

    private static SKPoint Toward(SKPoint from, SKPoint to, float distance)
    {
        float dx = to.X - from.X, dy = to.Y - from.Y, length = MathF.Sqrt(dx * dx + dy * dy);
        float t = Math.Min(distance, length / 2) / length;
        return new SKPoint(from.X + dx * t, from.Y + dy * t);
    }
}
