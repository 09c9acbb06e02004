namespace ZuboGames.Game.LevelElements;

public sealed partial class Curtain
{
    /// <summary>Blend weight 0 is how far the curtain is drawn open.</summary>
    private readonly MeshRenderer _renderer = new();

    protected override void Build()
    {
        Node.Add(Node.Of(_renderer));
        _renderer.SetBlendWeight(0, Openness);
    }
}
