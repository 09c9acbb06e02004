using System.Text.Json.Serialization;

namespace NimbelSDK;

/// <summary>An analytics event as the backend takes it, with its parameters in numbered slots.</summary>
internal sealed class EventData : BaseData
{
    public EventData(string type, int level, string levelId, ZuboEvent.Params parameters)
    {
        (Type, Level, LevelId, CustomData) = (type, level, levelId, parameters.CustomData);
        FillSlots("string", parameters.StringVals);
        FillSlots("int", parameters.IntVals);
        FillSlots("double", parameters.DoubleVals);
    }

    public string Type { get; }

    public int Level { get; }

    public string LevelId { get; }

    /// <summary>Milliseconds since the level started, on the events that end one.</summary>
    public long LevelTime { get; init; }

    public float Ltv { get; } = LtvManager.GetInstance().LifeTimeRevenue;

    public string? CustomData { get; }

    /// <summary>"key_string1", "value_string1" and so on, up to "value_double4".</summary>
    [JsonExtensionData]
    public Dictionary<string, object?> Slots { get; } = [];

    private void FillSlots<T>(string kind, IReadOnlyDictionary<string, T> values)
    {
        for (var slot = 1; slot <= ZuboEvent.Params.SlotsPerKind; slot++)
        {
            var (key, value) = values.ElementAtOrDefault(slot - 1);
            Slots[$"key_{kind}{slot}"] = key;
            Slots[$"value_{kind}{slot}"] = value;
        }
    }
}
