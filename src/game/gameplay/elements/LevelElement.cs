namespace ZuboGames.Game.LevelElements;

/// <summary>An extra rule on a group, with its state and its model. Doors carry ice and locks too.</summary>
public abstract class LevelElement : ListeningComponent
{
    /// <summary>The rule no longer holds, though its model may still be playing its end.</summary>
    public event Action? Spent;

    /// <summary>The group cannot be picked up.</summary>
    public virtual bool PinsGroup => false;

    /// <summary>Why no door takes the group, if the element forbids it.</summary>
    public virtual NotAvailableType? DoorRefusal => null;

    /// <summary>Completions of other groups are this element's to count, and so not a blocker counter's.</summary>
    public virtual bool HearsCompletions => false;

    /// <summary>The carrier, unless that is a door.</summary>
    protected BlockGroup? Group => Node.FindAbove<BlockGroup>();

    /// <summary>Where on its carrier the element shows itself, in the element's own space.</summary>
    protected Vector2 Anchor => Group is null ? Vector2.Zero : Footprint.Of(Group.GroupType).Heart;

    public static LevelElement? Create(ElementData data, BlocksData colors) => data.LevelElementType switch
    {
        LevelElementType.Ice => new Ice(data.IceCount),
        LevelElementType.Star => new Star(),
        LevelElementType.Key => new Key(),
        LevelElementType.Lock => new Lock(data.LockCount),
        LevelElementType.TimerBomb => new TimerBomb(data.TimerBombDuration),
        LevelElementType.Curtain => new Curtain(data.CurtainIsClosed),
        LevelElementType.Scissors => new Scissors(data.ScissorsColorType, colors.GetBlockData(data.ScissorsColorType)),
        LevelElementType.Ropes => new Ropes(data.RopesData!, colors),
        LevelElementType.HiddenColor => new HiddenColor(data.HiddenColorCount),
        LevelElementType.CountBomb => new CountBomb(data.BombCount),
        _ => null,
    };

    /// <summary>The record from which the element, as it is now, would be made again.</summary>
    public abstract ElementData ToData();

    public virtual void OnCompleted(BlockGroupCompletedEvent completion) { }

    /// <summary>Takes a booster's hit in the group's place, and tells whether it did.</summary>
    public virtual bool AbsorbHit() => false;

    /// <summary>Takes the element off its carrier at once.</summary>
    public void Deactivate()
    {
        Node.SetActive(false);
        Spend();
    }

    protected void Spend() => Spent?.Invoke();
}
