using System.Text.Json.Serialization;

namespace SlimeGarden.Game.Services.Local;

/// <summary>
/// The JSON shape of <see cref="LocalRecords"/>, generated at build time: the first report of a run
/// then costs no reflection warm-up in the middle of play.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, long>))]
internal sealed partial class LocalRecordsJson : JsonSerializerContext;
