namespace ZuboGames.Game.Boosters;

/// <summary>Lets the minimizer wait over the board while it is armed, and drops it on the group that is touched.</summary>
public sealed class MinimizerBoosterController(GridManager grid)
    : BoosterController<Minimizer, MinimizerClickEvent, MinimizerEndEvent>
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Listen<MinimizerStartEvent>(_ => Tool.Hover(grid.GetHammerPoint()));
    }

    protected override void Use(MinimizerClickEvent click)
    {
        var target = click.Minimizable;
        IMinimizable? result = null;
        Tool.Drop(target.AimPoint, () => result = target.Minimize(), () => MinimizerEndEvent.Create(result));
    }
}
