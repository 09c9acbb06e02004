namespace ZuboGames.Game.LevelElements;

public sealed partial class Curtain
{
    /// <summary>Blend weight 0 is how far the curtain is drawn open.</summary>
    private MeshRenderer _renderer = null!;

    protected override void Build()
    {
        _renderer = Node.AddChild(new CurtainModel(Group!.GroupType)).Drapes;
        _renderer.SetBlendWeight(0, Openness);
    }
}
