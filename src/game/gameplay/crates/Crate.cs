/*
 * Counts down from the level's number with each completed group or hammer hit, and at zero
 * releases the groups beneath. Initialize has to run after the crate is placed and the groups
 * stand in their cells, because it finds them through the crate's world position. Both ways of
 * counting go through DecreaseCounter, which alone lowers Count and calls Break.
 */
namespace ZuboGames.Game.Crates;

/// <summary>A counted cover that hides the groups under it until enough others have been completed.</summary>
public sealed partial class Crate(LevelData.LevelCrateData data, GridManager grid) : ListeningComponent, IHammerSmashable
{
    private const int StepSplinters = 20;
    private const int BreakSplinters = 100;
    private const float BreakSwell = 1.05f;
    private const float BreakDuration = 0.3f;

    private readonly CountLabel _countText = new(data.Counter);
    private readonly Node _colliders = new("Colliders");
    private BlockGroup[] _blockGroups = [];

    public CrateType CrateType => data.CrateType;

    public int Count { get; private set; } = data.Counter;

    public bool IsBroken => Count <= 0;

    public Vector3 AimPoint => _pivot.Position;

    private IReadOnlyList<Vector2Int> Footprint => CrateShapes.Cells[CrateType];

    private IEnumerable<Vector2Int> BoardCells => Footprint.Select(cell => grid.GridPosAt(Node.ToWorld(cell.ToLocal())));

    public bool Covers(Vector2Int boardPos) => !IsBroken && BoardCells.Contains(boardPos);

    public void HammerSmash() => DecreaseCounter();

    public void Shake() => _pivot.ShakeOff();

    public void DecreaseCounter()
    {
        if (IsBroken)
        {
            return;
        }

        // Lowered before use, so the label and the IsBroken checks below see the new value: from 1
        // it becomes 0 and the crate breaks.
        _countText.Pop(--Count);
        BoardEffects.Text(_countText.Node.Position);
        BoardEffects.Crate(_renderer, StepSplinters);
        PlaySoundEvent.Create(IsBroken ? SoundType.CrateBreak : SoundType.CrateStep);
        if (IsBroken)
        {
            Break();
        }
    }

    /// <summary>Hides every group that has a block under the crate.</summary>
    internal void Initialize()
    {
        // Cells without a block give null, which OfType drops; Distinct keeps a group with several
        // covered blocks once.
        var found = BoardCells.Select(cell => grid.FindGridElement(cell)?.Block?.BlockGroup);
        _blockGroups = [.. found.OfType<BlockGroup>().Distinct()];
        Array.ForEach(_blockGroups, group => group.SetCrate(this));
    }

    protected override void Build()
    {
        foreach (var cell in Footprint)
        {
            _colliders.Place(BoardNodes.CellCollider(), cell.ToLocal());
        }

        Node.Add(_colliders, BuildModel());
    }

    protected override void OnEnable() => Listen<BlockGroupCompletedEvent>(OnBlockGroupCompletedEvent);

    private void OnBlockGroupCompletedEvent(BlockGroupCompletedEvent completion)
    {
        // Groups that came out on an earlier completion hear this one themselves.
        if (IsBroken)
        {
            return;
        }

        DecreaseCounter();
        // Reached even when this completion has just broken the crate, so locks and ropes beneath
        // still count it.
        foreach (var group in _blockGroups.Where(group => group.LevelElement is Lock or Ropes))
        {
            group.LevelElement!.OnCompleted(completion);
        }
    }

    private void Break()
    {
        // Colliders and groups are freed at once, while the model stays visible until its swell
        // ends.
        _colliders.SetActive(false);
        Array.ForEach(_blockGroups, group => group.SetCrate(null));
        // Finishes a running shake first; called after the swell began, it would end that too.
        _pivot.KillTweens(complete: true);
        _pivot.TweenScale(BreakSwell, BreakDuration).OnComplete(() =>
        {
            BoardEffects.Crate(_renderer, BreakSplinters);
            Node.SetActive(false);
        });
    }
}
