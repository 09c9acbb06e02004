namespace ZuboGames.Game.Leagues;

/// <summary>The mark on the play button of a player in the last main league.</summary>
public sealed class TopLeagueIcon : ListeningView
{
    private Image _icon = null!;

    protected override void Build() =>
        Root.At(-280, 70).Add(_icon = Kit.Picture(Art.GeniusPoint, 130).Named("TopLeague").Rocking().Inactive());

    protected override void OnEnable()
    {
        Listen<LeaguesChangedEvent>(_ => Refresh());
        Refresh();
    }

    private void Refresh() => _icon.SetActive(LeagueSystem.Instance.IsInLastMainLeague);
}
