/*
 * Tells whether a group may use a door, and carries it out through one. MoveToDoor marks the group
 * gone, takes out its inner layer and announces the completion at once. SlideThrough follows after
 * LineUpDuration, empties the cells and moves the node out, and the door closes when that slide
 * ends.
 */
namespace ZuboGames.Game.Blocks;

// Leaving through a door.
public sealed partial class BlockGroup
{
    private const float LineUpDuration = 0.1f;
    private const float SlideOutDuration = 0.5f;

    /// <summary>Whether nothing on the group's own side keeps it from every door.</summary>
    public bool GetAvailableForDoorFit(out NotAvailableType reason)
    {
        // The first match wins, so a padlocked group under a crate reports Crate. BlockType is
        // what remains when no obstacle matched.
        reason = this switch
        {
            { IsUnderCrate: true } => NotAvailableType.Crate,
            { IsBlockerFixed: true } => NotAvailableType.MovingBlocker,
            { IsLayer: true } => NotAvailableType.InLayer,
            { LevelElement.DoorRefusal: { } refusal } => refusal,
            { HasLockJoin: true } => NotAvailableType.LockJoin,
            _ => NotAvailableType.BlockType,
        };
        return reason == NotAvailableType.BlockType;
    }

    /// <summary>The group counts as gone from this moment, and slides out over the next frames.</summary>
    public void MoveToDoor(Door door)
    {
        if (MovedToDoor)
        {
            return;
        }

        (LevelElement as Bomb)?.Node.SetActive(false);
        // Deselect must run before MovedToDoor is set, because PutDown does nothing for a group
        // already gone.
        Deselect();
        MovedToDoor = true;
        SetSolid(false);
        door.Open();
        TakeOutLayer();
        if (door.HasColorChanger)
        {
            door.ChangeColor();
        }

        BlockGroupCompletedEvent.Create(this, door, BlockGroupCompleteType.MoveToDoor);
        Tween.After(LineUpDuration, () => SlideThrough(door), this);
    }

    private void SlideThrough(Door door)
    {
        RemoveFromGrid();
        PlaySoundEvent.Create(SoundType.BlockMoveToDoor);
        var trigger = new ParticleTrigger(door, this);
        var depths = Blocks.Select(block => door.DepthOf(block.Node.Position)).ToList();
        // Block depths of 1, 2 and 3 give a move of 1 + 3 = 4 units along Outward.
        Node.TweenMove(Position + door.Outward * (depths.Min() + depths.Max()), SlideOutDuration)
            .WithEase(Ease.Linear)
            .OnUpdate(trigger.BurstArrivals)
            .OnComplete(() =>
            {
                Node.SetActive(false);
                door.Close();
            });
        door.Swallow(Node);
    }
}
