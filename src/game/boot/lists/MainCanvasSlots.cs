namespace ZuboGames.Boot;

/// <summary>What the features put on the main canvas. All that is on the home screen wakes when that is first shown.</summary>
public static class MainCanvasSlots
{
    /// <summary>The tabs of the bottom bar with their pages; a tab's kind gives it its place.</summary>
    public static ButtonPanelPair[] Tabs() =>
    [
        new(new BottomUIButton(BottomButtonType.Shop), new ShopPanel()),
        new(new BottomUIButton(BottomButtonType.Home), new HomePanel()),
        new(new LeaderboardBottomUI(), new HomeScreenLeaderboardPanel()),
        new(new BottomUIButton(BottomButtonType.Settings), new HomeScreenSettings()),
    ];

    /// <summary>Up to five feature buttons down the left of the home tab.</summary>
    public static RectNode[] HomeLeftColumn() =>
    [
        RectNode.Of(new HomeScreenLeague()),
        RectNode.Of(new HomeScreenBullseye()),
        RectNode.Of(new HomeScreenLavaQuest()),
    ];

    /// <summary>Up to five feature buttons down the right of the home tab.</summary>
    public static RectNode[] HomeRightColumn() =>
    [
        RectNode.Of(new BattlePassButton()),
        RectNode.Of(new PerkHomeScreenButton()),
        RectNode.Of(new NoAdsButton()),
        RectNode.Of(new UpdateVersionReminderHomeButton()),
    ];

    /// <summary>Marks on the play button, placed from its middle.</summary>
    public static RectNode[] PlayButtonBadges() =>
    [
        RectNode.Of(new TopLeagueIcon()),
    ];

    /// <summary>What lies over the whole home screen, bars included.</summary>
    public static RectNode[] HomeOverlays() =>
    [
        RectNode.Of(new LeaderboardHomeMaskPanel()),
    ];

    /// <summary>The left end of the home screen's top bar, 140 square.</summary>
    public static RectNode[] HomeProfile() =>
    [
        RectNode.Of(new ProfileHomeScreenElement()),
    ];

    /// <summary>The coin counter of the home screen, 330 by 100.</summary>
    public static RectNode[] HomeCoins() =>
    [
        RectNode.Of(new CurrencyPanelHandler { OnBuy = () => StaticMainCanvas.Current.HomeScreen.ShowShopPanel() }),
    ];

    /// <summary>The right end of the top bar, 128 square. It shows only while the leaderboards take the settings' tab.</summary>
    public static RectNode[] HomeSettings() =>
    [
        RectNode.Of(new HomeScreenSettingsButton()),
    ];

    /// <summary>The coin counter of the level's header, 270 by 100.</summary>
    public static RectNode[] LevelCoins() =>
    [
        RectNode.Of(new CurrencyPanelHandler(width: 270) { OnBuy = InGameShopPopUp.Queue }),
    ];

    /// <summary>The right end of the level's header, 120 square.</summary>
    public static RectNode[] LevelSettings() =>
    [
        RectNode.Of(new SettingsPanel()),
    ];

    /// <summary>What lies in the safe area over the header and the booster row, and under the home screen.</summary>
    public static RectNode[] LevelOverlays() =>
    [
    ];
}
