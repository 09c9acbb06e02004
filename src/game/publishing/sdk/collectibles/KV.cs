using System.Text.Json;

namespace NimbelSDK;

/// <summary>One change to one member of the stored model.</summary>
/// <param name="Operation">"set", "add", or empty to add to a number and set anything else.</param>
internal sealed record KV(string Key = "", JsonElement Value = default, string? Operation = "")
{
    /// <summary>A change that cannot be made is logged and skipped.</summary>
    public void ApplyTo(INimbelStorage model)
    {
        if (TryApply(model) is { } fault)
        {
            NimbelLog.LogError(NimbelStorageManager.Tag, fault);
        }
    }

    private string? TryApply(INimbelStorage model)
    {
        if (model.Members.GetValueOrDefault(Key) is not { Write: { } write } member)
        {
            return $"Member '{Key}' not found.";
        }

        // The longs are points in time, which nothing is added to.
        var isAmount = member.Read() is int or float or double;
        var operation = string.IsNullOrEmpty(Operation) ? isAmount ? "add" : "set" : Operation.ToLowerInvariant();
        if (operation is not ("add" or "set"))
        {
            return $"Unknown operation: {Operation} for key: {Key}";
        }

        if (operation == "add" && !isAmount)
        {
            return $"Cannot perform 'add' operation on non-numeric type for key: {Key}";
        }

        var given = member.Convert(Value);
        if ((operation == "add" && given is not null ? member.Plus(given) : given) is not { } value)
        {
            return $"Cannot convert the value for key: {Key}";
        }

        write(value);
        return null;
    }
}
