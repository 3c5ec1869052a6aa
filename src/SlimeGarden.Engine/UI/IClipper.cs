namespace SlimeGarden.Engine.UI;

/// <summary>Marks a behaviour whose node clips its children, in drawing and in hit tests, to its size.</summary>
public interface IClipper;
