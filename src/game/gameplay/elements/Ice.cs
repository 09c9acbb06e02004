namespace ZuboGames.Game.LevelElements;

/// <summary>Freezes a group to the spot, or a door shut, until it has melted.</summary>
public sealed partial class Ice(int count) : Coating(count)
{
    public override bool PinsGroup => true;

    public override NotAvailableType? DoorRefusal => NotAvailableType.Ice;

    public override ElementData ToData() => new(LevelElementType.Ice) { IceCount = Count };

    protected override void ShowStep() => BoardEffects.Snow(CountText.Node.Position);

    protected override void ShowBreak() => BoardEffects.Ice(Coated);
}
