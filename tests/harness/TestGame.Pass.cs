namespace PrismPush.Harness;

public sealed partial record GameSetup
{
    /// <summary>Otherwise a player with a <see cref="Level"/> has seen the season announced, and the tutorial.</summary>
    public bool IsNewToThePass { get; init; }
}

public sealed partial class TestGame
{
    public BattlePassSystem Pass => Find<BattlePassSystem>();

    /// <summary>Taps the pass's home button, once it has collected its tokens, and waits for the tiers to open.</summary>
    public TestGame OpenPass() => WaitUntil(() => Pass.NewTokenCount == 0).Tap("BattlePassButton/Pass").WaitForPass();

    public TestGame WaitForPass() =>
        WaitUntil(() => Find<PopUpSystem>().Current is BattlePassPopup { IsVisible: true }).Wait(0.6f);

    public TestGame TapPrize(int tier, bool isGolden = false)
    {
        var name = $"{(isGolden ? "Golden" : "Free")}{tier}";
        return ScrollTo(name).Tap(name);
    }

    private void AddSeasonTo(Dictionary<string, object?> save)
    {
        if (Setup is { Level: not null, IsNewToThePass: false })
        {
            var today = TimeZoneInfo.ConvertTime(Setup.Now, Setup.TimeZone);
            save.TryAdd(BattlePassSystem.LAST_ENTERED_YEAR_SAVE_KEY, today.Year);
            save.TryAdd(BattlePassSystem.LAST_ENTERED_MONTH_SAVE_KEY, today.Month);
            save.TryAdd(BattlePassSystem.LAST_ENTERED_DAY_SAVE_KEY, today.Day);
            save.TryAdd(BattlePassSystem.BATTLE_PASS_CURRENT_LEVEL_SAVE_KEY, 1);
            save.TryAdd(BattlePassSystem.IS_TUTORIAL_SHOWN_SAVE_KEY, true);
        }
    }
}
