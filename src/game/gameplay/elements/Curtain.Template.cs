namespace ZuboGames.Game.LevelElements;

public sealed partial class Curtain
{
    /// <summary>Blend weight 0 is how far the curtain is drawn open.</summary>
    private MeshRenderer _renderer = null!;

    protected override void Build()
    {
        _renderer = Node.Place(new CurtainModel(Group!), Vector3.Zero).Drapes;
        _renderer.SetBlendWeight(0, Openness);
    }
}
