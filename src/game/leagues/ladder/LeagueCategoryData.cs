namespace ZuboGames.Game.Leagues;

/// <summary>The name and the looks of one main league. A division past its last counts as the last.</summary>
public sealed record LeagueCategoryData(string Name, IReadOnlyList<Sprite> Badges, Sprite PointSprite, Hue Hue)
{
    private static readonly string[] Numerals = ["I", "II", "III"];

    private static readonly LeagueCategoryData[] All =
    [
        new("Bronze", Art.BronzeBadges, Art.BronzePoint, Hue.Teal),
        new("Silver", Art.SilverBadges, Art.SilverPoint, Hue.Blue),
        new("Gold", Art.GoldBadges, Art.GoldPoint, Hue.Red),
        new("Diamond", Art.DiamondBadges, Art.DiamondPoint, Hue.Violet),
        new("Genius", Art.GeniusBadges, Art.GeniusPoint, Hue.Purple),
    ];

    public static LeagueCategoryData Of(int mainLeague) => All.Nearest(mainLeague);

    public string GetLeagueName(int division) => $"{Name} {Numerals.Nearest(division)}";

    public Sprite GetLeagueSprite(int division) => Badges.Nearest(division);
}
