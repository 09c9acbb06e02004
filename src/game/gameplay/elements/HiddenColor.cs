namespace ZuboGames.Game.LevelElements;

/// <summary>Hides a group's colour, so that it can be moved but cannot leave.</summary>
public sealed partial class HiddenColor(int count) : Coating(count)
{
    public override NotAvailableType? DoorRefusal => NotAvailableType.HiddenColor;

    public override ElementData ToData() => new(LevelElementType.HiddenColor) { HiddenColorCount = Count };

    protected override void ShowStep() => BoardEffects.Text(CountText.Node.Position);

    protected override void ShowBreak() => BoardEffects.HiddenColor(Coated);
}
