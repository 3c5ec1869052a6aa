namespace SlimeGarden.Engine.UI;

/// <summary>A full-screen mask: 0 shows everything (and draws nothing), 1 covers the whole screen.</summary>
public interface IFade
{
    float Range { get; set; }
}
