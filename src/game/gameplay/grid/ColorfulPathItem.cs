namespace ZuboGames.Game.Grids;

/// <summary>The gate on a coloured cell, which sinks into the floor only while a group of its colour is held.</summary>
public sealed partial class ColorfulPathItem(GridElement cell, int colorType, BlockData look) : ListeningComponent
{
    private const float SunkDepth = 0.26f;
    private const float SwitchDuration = 0.2f;

    private readonly Collider _collider = BoardNodes.CellCollider();

    public int ColorType => colorType;

    public bool IsOpen => !_collider.Enabled;

    protected override void OnEnable()
    {
        Listen<BlockGroupSelectedEvent>(held => SetOpen(Admits(held.BlockGroup) || IsUnder(held.BlockGroup)));
        Listen<BlockGroupDeselectEvent>(_ => SetOpen(false));
        Listen<BlockGroupCompletedEvent>(_ => SetOpen(false));
    }

    private bool Admits(BlockGroup group) => !group.IsBlocker && !group.HasHiddenColor
        && (group.IsMatchBlockType(colorType) || group.JoinedBlockGroups?.BlockGroups.Any(HasMyColor) == true);

    private bool HasMyColor(BlockGroup group) => group.BlockType == colorType;

    /// <summary>An inner layer or a glued group can be left on a gate of another colour, which must let it off.</summary>
    private bool IsUnder(BlockGroup group) => (group.Set?.BlockGroups ?? [group]).Any(member => member.Covers(cell.GridPos));

    private void SetOpen(bool isOpen)
    {
        if (isOpen == IsOpen)
        {
            return;
        }

        _collider.Enabled = !isOpen;
        Tween.KillAll(this);
        _modelParent.TweenLocalMoveZ(isOpen ? SunkDepth : 0, SwitchDuration).WithId(this);
        _renderer.DOBlendShape(0, isOpen ? 100 : 0, SwitchDuration).WithId(this);
    }
}
