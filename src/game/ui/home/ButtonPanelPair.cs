namespace ZuboGames.Game.Home;

/// <summary>A tab of the bottom bar and the page that it opens.</summary>
public sealed record ButtonPanelPair(BottomUIButton Button, HomeScreenPanel Panel);
