using System.Text.Json.Serialization;

namespace SlimeGarden.Desktop.Window;

/// <summary>Generated JSON code for the window settings: no reflection on the way to the first frame.</summary>
[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(WindowSettings))]
internal sealed partial class WindowSettingsJson : JsonSerializerContext;
