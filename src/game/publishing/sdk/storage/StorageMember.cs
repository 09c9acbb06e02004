using System.Globalization;
using System.Text.Json;

namespace NimbelSDK;

/// <summary>One text, number or flag of a stored model. Without a way to write it, it is only ever copied out.</summary>
public sealed record StorageMember(Type Type, Func<object?> Read, Action<object>? Write)
{
    public static StorageMember Of<T>(Func<T?> read, Action<T>? write = null) =>
        new(typeof(T), () => read(), write is null ? null : value => write((T)value));

    /// <summary>The JSON value as this member's type, or null when it cannot be one.</summary>
    internal object? Convert(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.String when NimbelJson.TryRead<string>(json.GetRawText()) is { } text => Convert(text),
        JsonValueKind.True or JsonValueKind.False => Convert(json.GetBoolean()),
        JsonValueKind.Number when Type == typeof(double) || Type == typeof(float) => Convert(json.GetDouble()),
        JsonValueKind.Number when json.TryGetDecimal(out var number) => Convert(number),
        _ => null,
    };

    /// <summary>The current value plus the amount, or null when the sum does not fit.</summary>
    internal object? Plus(object amount)
    {
        try
        {
            return Convert(System.Convert.ToDecimal(Read()) + System.Convert.ToDecimal(amount));
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    private object? Convert(object value)
    {
        try
        {
            var converted = System.Convert.ChangeType(value, Type, CultureInfo.InvariantCulture);
            return converted is float or double && !double.IsFinite(System.Convert.ToDouble(converted)) ? null : converted;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return null;
        }
    }
}
