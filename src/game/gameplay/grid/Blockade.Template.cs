namespace ZuboGames.Game.Grids;

public sealed partial class Blockade
{
    private Node BuildModel() => Node.Of(new MeshRenderer(
        new MeshBuilder().RoundedBox(Size.ToLocal() with { Z = 1.1f }, 0.2f).Build(), new Material(Color.Hex(0xB4A6F5))));
}
