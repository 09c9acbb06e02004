namespace ZuboGames.Game.Boosters;

/// <summary>Stands the vacuum low in the view and sets it on the colour that the player touched.</summary>
public sealed class ColorVacuumBoosterController : BoosterController<ColorVacuum, ColorVacuumClickEvent, ColorVacuumEndEvent>
{
    private const float HeightInView = 0.2f;

    protected override void Use(ColorVacuumClickEvent click) =>
        Tool.PlayCleanAnimation(BoardView.AtHeight(HeightInView), click.BlockGroup, ColorVacuumEndEvent.Create);
}
