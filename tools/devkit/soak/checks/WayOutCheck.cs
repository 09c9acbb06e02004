namespace PrismPush.DevKit;

/// <summary>From every screen, trying the controls leads back to a board that can be played, or to the play button.</summary>
internal sealed class WayOutCheck(TestGame game, CarelessPlayer player, Journal journal) : SoakCheck
{
    private const double SecondsOfBrowsing = 25;
    private const double SecondsOfTrying = 120;

    private double _lastFree;

    private bool IsFree => game.IsBoardOpen
        ? Zubo.GetSystem<GameStateSystem>().IsGameReady || game.CanTap("Restart")
        : game.CanTap("PlayLevelButton/Play");

    public override void AfterRestart() => _lastFree = journal.Seconds;

    public override void AfterAction()
    {
        _lastFree = IsFree ? journal.Seconds : _lastFree;
        var seconds = journal.Seconds - _lastFree;
        player.WantsOut = seconds > SecondsOfBrowsing;
        Require(seconds < SecondsOfBrowsing + SecondsOfTrying, "This screen has no way out.");
    }
}
