namespace SlimeGarden.Desktop.Window;

/// <summary>One monitor's part of the desktop, in the desktop's pixels (the first monitor's top left is 0, 0).</summary>
internal readonly record struct MonitorArea(int X, int Y, int Width, int Height)
{
    public bool Contains(long x, long y) => x >= X && y >= Y && x < (long)X + Width && y < (long)Y + Height;
}
