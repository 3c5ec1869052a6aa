namespace SlimeGarden.Desktop.Text;

/// <summary>No Japanese font could be loaded; the message tells the player what to do.</summary>
internal sealed class FontUnavailableException(string message) : Exception(message);
