/*
 * Turns click events into uses of one tool, which is built inactive and reused; an end event, from
 * a finished use or from disarming, puts it away.
 */
namespace ZuboGames.Game.Boosters;

/// <summary>Sets a booster's tool to work on the chosen target, unless the level's result is already decided.</summary>
public abstract class BoosterController<TTool, TClick, TEnd> : ListeningComponent
    where TTool : BoosterTool, new()
    where TClick : CustomEvent
    where TEnd : CustomEvent
{
    private bool _gameEnd;

    protected TTool Tool { get; } = new();

    protected abstract void Use(TClick click);

    protected override void Build() => Node.Add(Node.Of(Tool).Inactive());

    protected override void OnEnable()
    {
        Listen<TClick>(OnClick);
        Listen<TEnd>(_ => Tool.PutAway());
        Listen<CustomGameEndEvent>(_ => OnGameEnd());
        Listen<LevelContinueEvent>(_ => _gameEnd = false);
    }

    private void OnClick(TClick click)
    {
        // A click can still arrive after the result is decided; _gameEnd blocks it until
        // LevelContinueEvent clears the flag, so a continued level accepts boosters again.
        if (_gameEnd)
        {
            Tool.PutAway();
        }
        else
        {
            Use(click);
        }
    }

    private void OnGameEnd()
    {
        _gameEnd = true;
        Tool.PutAway();
    }
}
