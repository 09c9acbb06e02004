namespace ZuboGames.Game.PopUps;

/// <summary>What the running features would take from a player who gave up the level now.</summary>
public sealed record GiveUpStakes
{
    private const int MostShown = 2;

    public enum ActiveEventsType
    {
        None,
        LavaQuest,
        Butler,
        Bullseye,
        LavaQuestCanFail,
        SuperLightBall,
        Rainbow,
    }

    public bool IsRainbowSystemCanFail { get; init; }

    public bool IsSuperLightBallCanFail { get; init; }

    public int WinStreak { get; init; }

    public bool IsLavaQuestActive { get; init; }

    /// <summary>The player holds the bubble that cancels one failure of the quest.</summary>
    public bool IsLavaQuestCanFail { get; init; }

    public bool IsBullseyeActive { get; init; }

    /// <summary>What the next win would bring in the race.</summary>
    public int BullseyePoints { get; init; }

    public static GiveUpStakes Now() => new()
    {
        IsRainbowSystemCanFail = RainbowSystem.Current.IsActive,
        IsSuperLightBallCanFail = SuperLightBallSystem.Current.IsActive,
        WinStreak = ButlerSystem.Current.GetWinStreak(),
        IsLavaQuestActive = LavaQuestSystem.Instance.IsRunning,
        IsLavaQuestCanFail = LavaQuestSystem.Instance.CanFail,
        IsBullseyeActive = BullseyeSystem.Instance.IsRunning,
        BullseyePoints = BullseyeSystem.Instance.IsRunning ? BullseyeSystem.Instance.GetPossibleGainedPoint() : 0,
    };

    /// <summary>The two losses that weigh most.</summary>
    public List<ActiveEventsType> GetEventFailsCanBeShown()
    {
        (ActiveEventsType Type, bool IsAtStake)[] losses =
        [
            (ActiveEventsType.Rainbow, IsRainbowSystemCanFail),
            (ActiveEventsType.SuperLightBall, IsSuperLightBallCanFail),
            (ActiveEventsType.Butler, WinStreak > 0),
            (IsLavaQuestCanFail ? ActiveEventsType.LavaQuestCanFail : ActiveEventsType.LavaQuest, IsLavaQuestActive),
            (ActiveEventsType.Bullseye, IsBullseyeActive),
        ];
        return [.. losses.Where(loss => loss.IsAtStake).Select(loss => loss.Type).Take(MostShown)];
    }
}
