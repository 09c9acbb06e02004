namespace ZuboGames.Systems.Tutorials;

/// <summary>The first level's hint: a hand that drags a group to the door of its colour, over and over.</summary>
public sealed partial class CustomHandTutorial : BaseHandTutorial
{
    private const float PressSeconds = 0.4f, DragSeconds = 1, DelayBetweenLoops = 0.5f, HandFadeSeconds = 0.15f;
    private const float PressedScale = 0.8f;

    private static readonly Easing RingFade = Ease.Through((0, 0), (0.3f, 1), (1, 0));

    private static LevelSystem Levels => Zubo.GetSystem<LevelSystem>();

    protected override void PlayTutorialAnimation()
    {
        _hand.Faded(0).Scaled(1);
        _ring.Faded(0).Scaled(0);

        // Found anew for each loop, since the window may have been resized.
        var (from, to) = FindDrag();
        _hand.Position = _ring.Position = from;
        Tween.Sequence(Root)
            .Append(_hand.TweenAlpha(1, HandFadeSeconds))
            .Append(_hand.TweenScale(PressedScale, PressSeconds).WithEase(Ease.InOutSine))
            .Join(_ring.TweenAlpha(1, 0.5f).WithEase(RingFade))
            .Join(_ring.TweenScale(1, PressSeconds).WithEase(Ease.OutCubic))
            .Append(_hand.TweenMove(to, DragSeconds).WithEase(Ease.InOutSine))
            .Append(_hand.TweenScale(1, PressSeconds).WithEase(Ease.InOutSine))
            .Append(_hand.TweenAlpha(0, HandFadeSeconds))
            .AppendInterval(DelayBetweenLoops)
            .OnComplete(PlayTutorialAnimation);
    }

    /// <summary>From the middle of the level's first group to its door; the first level has nothing between them.</summary>
    private static (Vector3 From, Vector3 To) FindDrag()
    {
        var level = Levels.CurrentLevel;
        var group = level.BlockGroupsData.BlockGroupDatas[0];
        var turns = BoardGeometry.QuarterTurns(group.Rotation);
        var cells = BlockShapes.Cells[group.BlockGroupType].Select(cell => cell.Turned(turns)).ToList();
        var offset = new Vector3((float)cells.Average(cell => cell.X), (float)cells.Average(cell => cell.Y), 0);
        var middle = group.Position + offset * BoardGeometry.CellSize;
        var door = level.Doors.Doors.FirstOrDefault(door => door.BlockType == group.BlockType);
        return (PointOver(middle), PointOver(door?.Position ?? middle));
    }

    private static Vector3 PointOver(Vector3 boardPoint) =>
        Screen.ToInterface(Zubo.GetSystem<CameraSystem>().MainCamera.WorldToScreenPoint(boardPoint).XY()).WithZ();
}
