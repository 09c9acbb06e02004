namespace ZuboGames.Game.LevelElements;

public sealed partial class Key
{
    private readonly Node _keyMesh = BuildKey();

    protected override void Build() => Node.Add(Model.Prop(Anchor, _keyMesh.At(0, -0.08f)));

    /// <summary>Lies flat, with its tip toward its own -y.</summary>
    private static Node BuildKey() => Model.Part(PropModels.Key, Finishes.Prop).Turned(45).Scaled(0.92f);
}
