namespace SlimeGarden.Desktop.Window;

/// <summary>One monitor's part of the desktop, in the desktop's pixels (the first monitor's top left is 0, 0).</summary>
internal readonly record struct MonitorArea(int X, int Y, int Width, int Height)
{
    public bool Contains(long x, long y) => x >= X && y >= Y && x < (long)X + Width && y < (long)Y + Height;

    /// <summary>The part of <paramref name="other"/> on this area; null when they do not overlap.</summary>
    public MonitorArea? Intersect(MonitorArea other)
    {
        var left = Math.Max(X, other.X);
        var top = Math.Max(Y, other.Y);
        var right = Math.Min((long)X + Width, (long)other.X + other.Width);
        var bottom = Math.Min((long)Y + Height, (long)other.Y + other.Height);
        return right > left && bottom > top ? new MonitorArea(left, top, (int)(right - left), (int)(bottom - top)) : null;
    }
}
