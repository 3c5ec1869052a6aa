namespace SlimeGarden.Desktop.Save;

/// <summary>The save is healthy but cannot be opened now; nothing on disk was changed.</summary>
public sealed class SaveTroubleException(SaveTrouble trouble, Exception? inner = null)
    : Exception($"the save at {trouble.Path} cannot be opened now ({trouble.Kind}: {trouble.Detail})", inner)
{
    public SaveTrouble Trouble { get; } = trouble;
}
