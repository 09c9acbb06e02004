using System.Text.Json.Serialization;

namespace ZuboGames.Game.LavaQuests;

/// <summary>The crowd table: how many of those who are left fall into the lava at each step.</summary>
public sealed record LavaQuestCommonData(
    [property: JsonPropertyName("_decreasePeopleElements")] LavaQuestCommonData.DecreasePeopleElement[] DecreasePeopleElements)
{
    private const string Tag = LavaQuestSystem.Tag;
    private const string Setting = "LavaPeopleDecreasePercentages";

    public static LavaQuestCommonData BuiltIn { get; } = Content.ReadJson<LavaQuestCommonData>("data/lava-quest.json");

    private bool CoversEveryStep => DecreasePeopleElements.Length > 0
        && DecreasePeopleElements.All(row => row?.LeftPeopleRanges?.Length >= LavaQuestSystem.WIN_STREAK_WON_COUNT);

    /// <summary>The table in a remote setting, or this one if that cannot be used.</summary>
    public LavaQuestCommonData OrRemote(string json)
    {
        switch (RemoteConfigurationSystem.TryGetJson<LavaQuestCommonData>(json))
        {
            case null when string.IsNullOrEmpty(json):
                Log.Info($"{Tag}, Remote {Setting} is null or empty. Local {Setting} data is being used!!");
                return this;
            case null:
                Log.Info($"{Tag}, Local {Setting} is being used! Remote value is null!");
                return this;
            case { DecreasePeopleElements: null }:
                Log.Info($"{Tag} Local {Setting} is being used! Remote value is null!");
                return this;
            case { CoversEveryStep: false }:
                Log.Error($"{Tag}, Remote {Setting} cant convert! Local new level data is being used!");
                return this;
            case var remote:
                Log.Info($"{Tag}, Remote {Setting} loaded from remote.");
                return remote;
        }
    }

    /// <summary>Draws how many of a crowd get through a step, counted from 1. A crowd never grows and never empties.</summary>
    public int DrawSurvivors(int crowd, int step, int level)
    {
        var row = Array.Find(DecreasePeopleElements, each => each.ToLevel >= level) ?? DecreasePeopleElements[^1];
        var range = row.LeftPeopleRanges[Math.Clamp(step, 1, LavaQuestSystem.WIN_STREAK_WON_COUNT) - 1];
        var survivors = (int)((100 - Chance.Range(range.X, range.Y)) * crowd / 100);
        return Math.Max(1, Math.Min(survivors, crowd));
    }

    /// <summary>Serves the players up to a level, with a range for each step.</summary>
    public sealed record DecreasePeopleElement(
        [property: JsonPropertyName("_toLevel")] int ToLevel,
        [property: JsonPropertyName("_leftPeopleRanges")] PercentRange[] LeftPeopleRanges);

    /// <summary>Between <paramref name="X"/> and <paramref name="Y"/> percent of the crowd fall.</summary>
    public readonly record struct PercentRange(float X, float Y);
}
