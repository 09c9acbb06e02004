namespace ZuboGames.Systems.Tutorials;

/// <summary>The first level's hint: a hand that drags a group to the door of its colour, over and over.</summary>
public sealed partial class CustomHandTutorial : BaseHandTutorial
{
    private const float HandFadeSeconds = 0.15f, RingFadeSeconds = 0.5f, RingGrowthOfDuration = 0.8f;
    private const float PressedScale = 0.8f;

    private static readonly Easing RingFade = Ease.Through((0, 0), (0.3f, 1), (1, 0));

    private static LevelSystem Levels => Zubo.GetSystem<LevelSystem>();

    protected override void SetDefaults()
    {
        base.SetDefaults();
        _ring.Scaled(0);
    }

    /// <summary>Presses, drags the group to its door and lets go; then, after a rest, again from the start.</summary>
    protected override void PlayTutorialAnimation(bool isFirst)
    {
        Root.KillTweens();
        _ring.Scaled(0);

        // Found anew for each round, since the window may have been resized.
        var (downPoint, upPoint) = FindDrag();
        _hand.Position = _ring.Position = downPoint;
        var sequence = Tween.Sequence(Root);
        if (!isFirst)
        {
            sequence.AppendInterval(DelayBetweenLoops);
        }

        sequence
            .Append(_hand.TweenAlpha(1, HandFadeSeconds))
            .Append(_hand.TweenScale(PressedScale, Duration).WithEase(HandEase))
            .Join(_ring.Faded(0).TweenAlpha(1, RingFadeSeconds).WithEase(RingFade))
            .Join(_ring.TweenScale(1, RingGrowthOfDuration * Duration).WithEase(Ease.OutCubic))
            .Append(_hand.TweenMove(upPoint, Duration).WithEase(Ease.InOutSine))
            .Append(_hand.TweenScale(1, Duration).WithEase(HandEase))
            .OnComplete(() => PlayTutorialAnimation(isFirst: false));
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
