using System.Text.Json;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Game.Services.Local;

/// <summary>
/// Whole numbers by id that only ever rise (steps of achievements, best scores), kept as one JSON
/// object under one stand-in name and written again whenever one of them rises.
/// </summary>
internal sealed class LocalRecords
{
    private readonly IStandInData _data;
    private readonly string _name;
    private readonly Dictionary<string, long> _values;

    public LocalRecords(IStandInData data, string name, ILog log)
    {
        _data = data;
        _name = name;
        _values = Load(data.Read(name), name, log);
        // The JSON writer takes tens of milliseconds to get going the first time: that belongs to
        // the start of a run, not to the first defeat in the middle of play.
        _ = Text();
    }

    /// <summary>The value of <paramref name="id"/>; 0 when nothing was recorded for it.</summary>
    public long this[string id] => _values.GetValueOrDefault(id);

    /// <summary>Raises the value of <paramref name="id"/> to <paramref name="value"/>; a lower value changes nothing.</summary>
    /// <returns>True when the value rose (and was written).</returns>
    public bool Raise(string id, long value)
    {
        if (value <= this[id]) return false;
        _values[id] = value;
        _data.Write(_name, Text());
        return true;
    }

    private string Text() => JsonSerializer.Serialize(_values, LocalRecordsJson.Default.DictionaryStringInt64);

    // A stand-in record that cannot be read is not worth stopping the game for: it starts again empty
    // and is replaced by the next report.
    private static Dictionary<string, long> Load(string? text, string name, ILog log)
    {
        var values = new Dictionary<string, long>(StringComparer.Ordinal);
        if (text is null)
        {
            log.Info($"local {name}: nothing kept yet, starting empty");
            return values;
        }
        try
        {
            foreach (var (id, value) in JsonSerializer.Deserialize(text, LocalRecordsJson.Default.DictionaryStringInt64) ?? throw new JsonException("null"))
                if (value > 0) values[id] = value;
        }
        catch (JsonException e)
        {
            log.Error($"local {name}: unreadable, starting empty ({e.Message})");
            values.Clear();
        }
        return values;
    }
}
