namespace ZuboGames.Game.Boosters;

/// <summary>Lets the minimizer wait over the board while it is armed, and drops it on the group that the player touched.</summary>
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
        IMinimizable? result = null;
        Tool.Drop(click.Minimizable.AimPoint, () => result = click.Minimizable.Minimize(), () => MinimizerEndEvent.Create(result));
    }
}
