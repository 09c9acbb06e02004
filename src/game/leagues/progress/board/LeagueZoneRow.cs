namespace ZuboGames.Game.Leagues;

/// <summary>The line on a board at which promotion ends or demotion begins.</summary>
internal sealed record LeagueZone(string Name, Hue Hue, Sprite Arrow) : RankingItem
{
    public static readonly LeagueZone Promotion = new("Promotion Zone", Hue.Green, Art.ArrowUp);
    public static readonly LeagueZone Demotion = new("Demotion Zone", Hue.Red, Art.ArrowDown);
}

/// <summary>A zone's name on a band, between two arrows that point into the zone.</summary>
internal sealed class LeagueZoneRow : RecycledRow<RankingItem>
{
    private readonly Image _band = new(Plates.Capsule);
    private readonly Image _leftArrow = Kit.Picture(Art.ArrowUp, 64);
    private readonly Image _rightArrow = Kit.Picture(Art.ArrowUp, 64);
    private readonly Label _name = Kit.Text("");

    public LeagueZoneRow() => this.Tall(76).Add(_band.Stretched(Edges.Symmetric(0, 4)), Kit.Row(_leftArrow, _name, _rightArrow));

    public override void UpdateViews(RankingItem model)
    {
        var zone = (LeagueZone)model;
        _band.Color = zone.Hue.Dark.Faded(0.8f);
        _leftArrow.Sprite = _rightArrow.Sprite = zone.Arrow;
        (_name.Text, _name.Style) = (zone.Name, zone.Hue.Lettering(42));
    }
}
