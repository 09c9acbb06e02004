namespace PrismPush.DevKit;

/// <summary>A cleared board is won, and every win moves the player on by one level, for good.</summary>
/// <remarks>Only a power cut in the win's own write may take it back, and then whole, which the ledger sees to.</remarks>
internal sealed class WinCheck(TestGame game) : SoakCheck
{
    private int _level = game.Setup.Level ?? 1;
    private int _levelBeforeFrame = game.Setup.Level ?? 1;
    private int? _levelIfCut;
    private bool _hasLostClearedBoard;

    public override void BeforeRun()
    {
        EventManager.RegisterHandler<GameWonEvent>(_ => _level++);
        EventManager.RegisterHandler<GameFailedEvent>(_ => _hasLostClearedBoard = game.Groups.All(group => group.Completed));
    }

    public override void AfterFrame()
    {
        var level = Zubo.GetSystem<LevelSystem>().HighestLevelNumber;
        _level = level == _levelIfCut ? level : _level;
        Require(level == _level, $"The wins lead to level {_level}, but the game is at level {level}.");
        Require(!_hasLostClearedBoard, "A cleared board was lost.");
        _levelIfCut = PowerCut.HasStruck && _level != _levelBeforeFrame ? _levelBeforeFrame : null;
        _levelBeforeFrame = _level;
    }
}
