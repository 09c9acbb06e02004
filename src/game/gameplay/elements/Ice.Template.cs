/*
 * Puts the melting count on the carrier and a frost decal on each cell of a group's footprint; a
 * door gets the number alone, in smaller type.
 */
namespace ZuboGames.Game.LevelElements;

public sealed partial class Ice
{
    private static readonly Color DeepWater = Color.Hex(0x1B56B0);

    protected override void Build()
    {
        CountText.Label.OutlineColor = DeepWater;
        Node.Add(CountText.Sized(Group is null ? 1.2f : 1.4f).At(Anchor, Relief.Overlay));
        Node.Add(Group is null ? [] : Footprint.Of(Group.GroupType).Centers.Select(Frost));
    }

    private Node Frost(Vector2 cell) =>
        Node.Of(new Decal(BoardArt.Frost, 1.72f)).At(cell, (Group!.HasLayer ? Relief.LayerTop : Relief.PieceTop) - 0.04f);
}
