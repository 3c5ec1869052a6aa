namespace SlimeGarden.Engine.Platform;

/// <summary>
/// Small named texts a desktop stand-in for a phone's service keeps between runs (the local
/// achievements and leaderboard). They live beside the save, never in it: the save holds the
/// game's own keys only.
/// </summary>
public interface IStandInData
{
    /// <summary>The text last written under <paramref name="name"/>, or null when there is none or it cannot be read.</summary>
    string? Read(string name);

    /// <summary>Replaces the text under <paramref name="name"/> as a whole: a reader sees the old text or the new, never a mix.</summary>
    void Write(string name, string text);
}
