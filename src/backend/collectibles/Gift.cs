namespace PrismPush.Backend;

/// <summary>A collectible as its giver describes it: what the dialog says, and what claiming it changes in the save.</summary>
public sealed record Gift(string Message, string ButtonName, IReadOnlyList<Gift.Change> Payload)
{
    /// <summary>Has the player's game offer this gift at each start until it is claimed.</summary>
    public void QueueFor(string userId, Database database) => database.Execute(
        "INSERT INTO collectibles (user_id, message, button_name, payload) VALUES (@userId, @Message, @ButtonName, @payload)",
        new { userId, Message, ButtonName, payload = JsonSerializer.Serialize(Payload, Wire.Json) });

    /// <param name="Operation">"set", "add", or empty to add to a number and set anything else.</param>
    public sealed record Change(string Key, object? Value, string Operation = "");
}
