/*
 * Creates the element a group carries and reacts when other groups are completed. CreateElement
 * attaches the element to the model and subscribes to Spent, which clears it and repaints the
 * group. A completion goes to an element that hears completions, or else lowers an active blocker
 * counter, which at zero takes the group off the board.
 */
namespace ZuboGames.Game.Blocks;

// The element that a group carries, and what the completion of other groups does to it.
public sealed partial class BlockGroup
{
    private const float VanishDuration = 0.5f;

    /// <summary>The element whose rule holds for the group; none once it is used up.</summary>
    public LevelElement? LevelElement { get; private set; }

    public LevelElementType LevelElementType => LevelElement?.ToData().LevelElementType ?? LevelElementType.None;

    public bool HasIce => LevelElement is Ice;

    public bool HasStar => LevelElement is Star;

    public bool HasHiddenColor => LevelElement is HiddenColor;

    public bool IsCurtainClosed => LevelElement is Curtain { IsClosed: true };

    private void CreateElement()
    {
        if (LevelElement.Create(_data.BlockGroupLevelElementData, _board.BlocksData) is { } element)
        {
            element.Spent += DropElement;
            LevelElement = ModelRoot.AddChild(new Node(element.GetType().Name)).Attach(element);
        }
    }

    private void DropElement()
    {
        LevelElement = null;
        RefreshBlockMaterial();
    }

    private void OnBlockGroupCompletedEvent(BlockGroupCompletedEvent completion)
    {
        // MovedToDoor is set before a group's own completion is sent, so the group does not react
        // to itself.
        if (MovedToDoor)
        {
            return;
        }

        if (LevelElement is { HearsCompletions: true } element)
        {
            element.OnCompleted(completion);
        }
        else if (IsBlockerCounterActive)
        {
            CountBlockerDown();
        }
    }

    private void CountBlockerDown()
    {
        // A counter of 2 drops to 1, then to 0, where the cells are freed at once but the node is
        // hidden only after the shrink.
        BlockerCounter--;
        _movingBlocker?.SetCounter(BlockerCounter);
        if (BlockerCounter <= 0)
        {
            LeaveBoard();
            ShrinkAway().OnComplete(() => Node.SetActive(false));
        }
    }

    internal Tween ShrinkAway()
    {
        _pivot.KillTweens();
        return _pivot.TweenScale(0, VanishDuration).WithEase(Ease.InBack);
    }
}
