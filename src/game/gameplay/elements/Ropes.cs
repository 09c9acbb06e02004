namespace ZuboGames.Game.LevelElements;

/// <summary>Ties a group to the spot until every rope is cut, each by scissors of its colour or by a booster.</summary>
public sealed partial class Ropes(RopesData data, BlocksData colors) : LevelElement
{
    private const float RemovalDelay = 0.2f;

    private readonly CountLabel _countText = new(data.RopeDatas.Count);
    private readonly List<Rope> _uncut =
        [.. data.RopeDatas.OrderBy(rope => rope.RopeIndex).Select(rope => new Rope(rope, colors.GetBlockData(rope.ColorType)))];

    private int _cutsInProgress;

    public int Count => _uncut.Count;

    public override bool PinsGroup => true;

    public override NotAvailableType? DoorRefusal => NotAvailableType.Rope;

    public override bool HearsCompletions => true;

    public override ElementData ToData() => new(LevelElementType.Ropes) { RopesData = new(_uncut.ConvertAll(rope => rope.Data)) };

    public override void OnCompleted(BlockGroupCompletedEvent completion)
    {
        if (completion.BlockGroup.LevelElement is Scissors scissors
            && _uncut.Find(rope => rope.Data.ColorType == scissors.BlockType) is { } rope)
        {
            Cut(rope, scissors.FlyTo(rope, out var flown)).AppendInterval(0.3f).Append(flown.TweenScale(0, 0.2f));
        }
    }

    public override bool AbsorbHit()
    {
        Cut(_uncut[0], Tween.Sequence(this));
        return true;
    }

    /// <summary>The rope counts as cut at once, and is seen to fall after <paramref name="leadIn"/>.</summary>
    private Sequence Cut(Rope rope, Sequence leadIn)
    {
        _uncut.Remove(rope);
        _cutsInProgress++;
        if (Count == 0)
        {
            Spend();
        }

        return leadIn.AppendCallback(() => ShowSnip(rope)).Append(rope.PlayCompleteAnimation()).OnComplete(FinishCut);
    }

    private void ShowSnip(Rope rope)
    {
        _countText.Pop(Count);
        if (IsRunning)
        {
            BoardEffects.Sparks(rope.CutPoint.Position);
            BoardEffects.Text(_countText.Node.Position);
        }
    }

    private void FinishCut()
    {
        if (--_cutsInProgress == 0 && Count == 0)
        {
            BoardEffects.Sparks(_tagParent.Position);
            _tagParent.SetActive(false);
            Tween.After(RemovalDelay, Node.Destroy, this);
        }
    }
}
