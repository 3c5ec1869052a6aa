namespace SlimeGarden.Engine.UI;

/// <summary>A piece of one line of text in one colour; <see cref="Color"/> null means the label's colour.</summary>
public readonly record struct TextRun(string Text, Rgba? Color);
