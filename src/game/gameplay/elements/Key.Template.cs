namespace ZuboGames.Game.LevelElements;

public sealed partial class Key
{
    private readonly Node _keyMesh = BuildKey();

    protected override void Build() => Node.Add(Model.Upright().At(Anchor.XY(), -0.8f).Add(_keyMesh));

    /// <summary>Lies flat, with its tip toward -y.</summary>
    private static Node BuildKey() => new("Key");
}
