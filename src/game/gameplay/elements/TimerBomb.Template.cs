/*
 * Mounts bomb, fuse and time label under one tilted node, so that they lean together; the fuse
 * node is the parent for the fire effect.
 */
namespace ZuboGames.Game.LevelElements;

public sealed partial class TimerBomb
{
    private readonly Node _fireParticleParent = new("Fuse") { LocalPosition = PropModels.FuseTip - Vector3.UnitZ * 0.2f };

    protected override void Build()
    {
        (_timeText.Size, _timeText.MaxWidth) = (0.92f, 1.34f);
        Node.Add(Model.Prop(Anchor, BombModel.At(0, -0.14f).Turned(-25).Add(
            Model.Part(PropModels.Bomb, Finishes.Prop),
            _fireParticleParent,
            Node.Of(_timeText).At(0.05f, -0.1f, -0.58f))));
    }
}
