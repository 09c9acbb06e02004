using System.Text.Json;

namespace NimbelSDK;

/// <summary>A stored model as the text of one JSON object.</summary>
internal static class StorageJson
{
    public static string ToJson(this INimbelStorage model) =>
        NimbelJson.Write(new OrderedDictionary<string, object?>(
            model.Members.Select(member => KeyValuePair.Create(member.Key, member.Value.Read()))));

    /// <summary>Writes every value that the text has for a writable member, or none if any of them is unreadable.</summary>
    public static bool TryApply(this INimbelStorage model, string json)
    {
        if (NimbelJson.TryRead<OrderedDictionary<string, JsonElement>>(json) is not { } stored)
        {
            return false;
        }

        List<Action> writes = [];
        foreach (var (name, text) in stored)
        {
            if (model.Members.GetValueOrDefault(name) is not { Write: { } write } member)
            {
                continue;
            }

            if (member.Convert(text) is not { } value)
            {
                return false;
            }

            writes.Add(() => write(value));
        }

        writes.ForEach(write => write());
        return true;
    }
}
