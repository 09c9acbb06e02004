namespace ZuboGames.Game.LevelElements;

/// <summary>Cuts one rope of its colour on every roped group when its own group is completed.</summary>
public sealed partial class Scissors(int blockType, BlockData look) : LevelElement
{
    private const float BladeAngle = 35;

    private static readonly Vector3 SnipPosition = new(0, -0.3f, -1.5f);
    private static readonly Vector3 SnipRotation = new(-130, 0, 0);

    public int BlockType => blockType;

    public override ElementData ToData() => new(LevelElementType.Scissors) { ScissorsColorType = blockType };

    /// <summary>Flies a copy to <paramref name="rope"/>, so that every rope has its own, and ends on the snip.</summary>
    internal Sequence FlyTo(Rope rope, out Node copy)
    {
        var model = copy = rope.CutPoint.AddChild(BuildScissors(out var blade1, out var blade2));
        (model.Position, model.Rotation) = (_model.Position, _model.Rotation);
        _model.SetActive(false);
        return Tween.Sequence(model)
            .Append(model.TweenLocalMove(SnipPosition, 0.5f).WithEase(Ease.InOutSine))
            .Join(model.TweenLocalRotate(SnipRotation, 0.5f).WithEase(Ease.InOutSine))
            .Join(CutOpen(blade1, blade2, 0.3f))
            .Append(CutClose(blade1, blade2, 0.4f));
    }

    private static Sequence CutOpen(Node blade1, Node blade2, float duration) => Tween.Sequence(blade1)
        .Append(blade1.TweenLocalRotate(new Vector3(0, 0, -BladeAngle), duration))
        .Join(blade2.TweenLocalRotate(new Vector3(0, 0, BladeAngle), duration));

    private static Sequence CutClose(Node blade1, Node blade2, float duration) => Tween.Sequence(blade1)
        .Append(blade1.TweenLocalRotate(Vector3.Zero, duration).WithEase(Ease.InBack))
        .Join(blade2.TweenLocalRotate(Vector3.Zero, duration).WithEase(Ease.InBack));
}
