namespace ZuboGames.Game.Leagues;

/// <summary>A place on the ladder: a main league and a division within it, both counted from 0, lowest first.</summary>
public readonly record struct LeaguePosition(int Main, int Division)
{
    public bool IsFirstLeague => this == default;

    public LeagueCategoryData Category => LeagueCategoryData.Of(Main);

    public string Name => Category.GetLeagueName(Division);

    public Sprite Badge => Category.GetLeagueSprite(Division);
}
