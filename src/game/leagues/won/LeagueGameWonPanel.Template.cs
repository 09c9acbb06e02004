namespace ZuboGames.Game.Leagues;

public sealed partial class LeagueGameWonPanel
{
    private const float StripLength = 940;

    private Image _badge = null!;
    private Label _header = null!;
    private HardnessTag _hardness = null!;
    private RankingList _list = null!;

    protected override void Build() => Root.Sized(1000, 450).Inactive().Add(
        new Image(Hue.Violet.Panel).Stretched(),
        Kit.Row(
            _badge = Kit.Picture(Art.Trophy, 130),
            _header = Kit.Text("", Theme.Heading, maxWidth: 280),
            _hardness = new HardnessTag(),
            Kit.Spacer(),
            new LiveTimer(() => LeagueSystem.Instance.GetLeftTimeString())).Sized(StripLength - 20, 130).Docked(Anchor.Top, y: -6),
        new Image(Plates.Tray).Sized(StripLength + 12, LeagueGameWonCard.Breadth + 28).At(0, -48),
        _list = new RankingList(_ => new LeagueGameWonCard()) { Padding = Edges.Symmetric(0, 10) }
            .Sized(LeagueGameWonCard.Breadth, StripLength).At(0, -48).Turned(90));
}
