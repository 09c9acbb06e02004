namespace ZuboGames.Game.LevelElements;

public sealed partial class TimerBomb
{
    private readonly Node _fireParticleParent = new("Fuse");

    protected override void Build() => Node.Add(Model.Upright().At(Anchor.XY(), -0.9f).Add(
        BombModel.Turned(-25).Add(_fireParticleParent.At(0, 0.9f), Node.Of(_timeText).At(0, 0, -0.7f))));
}
