using System.Text.Json.Nodes;

namespace PrismPush.Harness;

public sealed partial record GameSetup
{
    private static readonly string[] LiveEventLevelKeys = ["bullseye_system_level", "lava_quest_available_level"];

    /// <summary>Otherwise a player with a <see cref="Level"/> never qualifies for one, and meets none of their pop-ups.</summary>
    public bool HasLiveEvents { get; init; }

    internal JsonObject KeysInForce()
    {
        var keys = RemoteKeys.DeepClone().AsObject();
        foreach (var key in Level is null || HasLiveEvents ? [] : LiveEventLevelKeys)
        {
            keys.TryAdd(key, int.MaxValue);
        }

        return keys;
    }
}
