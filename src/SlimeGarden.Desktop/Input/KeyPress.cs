using Raylib_cs;

namespace SlimeGarden.Desktop.Input;

/// <summary>A key that went down, and whether Shift was held with it.</summary>
internal readonly record struct KeyPress(KeyboardKey Key, bool Shift);
