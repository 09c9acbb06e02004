using System.Diagnostics.CodeAnalysis;

namespace ZuboGames.Game.LevelElements;

/// <summary>Ties a group to the spot until every rope is cut, each by scissors of its colour or by a booster.</summary>
public sealed partial class Ropes(RopesData data, BlocksData colors) : LevelElement
{
    private const float RemovalDelay = 0.2f;
    private const float SnippedPause = 0.3f;
    private const float ScissorsShrinkDuration = 0.2f;

    private readonly CountLabel _countText = new(data.RopeDatas.Count);
    private readonly List<Rope> _uncut =
        [.. data.RopeDatas.OrderBy(rope => rope.RopeIndex).Select(rope => new Rope(rope, colors.GetBlockData(rope.ColorType)))];

    private int _cutsInProgress;

    public int Count => _uncut.Count;

    public override bool PinsGroup => true;

    public override NotAvailableType? DoorRefusal => NotAvailableType.Rope;

    public override bool HearsCompletions => true;

    public override ElementData ToData() => new(LevelElementType.Ropes) { RopesData = GetCurrentRopesData() };

    /// <summary>The ropes still uncut, each in the slot and colour that it had.</summary>
    public RopesData GetCurrentRopesData() => new(_uncut.ConvertAll(rope => rope.Data));

    public bool TryGetRope(int blockType, [NotNullWhen(true)] out Rope? rope) =>
        (rope = _uncut.Find(each => each.Data.ColorType == blockType)) is not null;

    /// <summary>The first uncut rope: a booster cuts them in their order, whatever their colour.</summary>
    public bool TryGetRandomRope([NotNullWhen(true)] out Rope? rope) => (rope = _uncut.FirstOrDefault()) is not null;

    public override void OnCompleted(BlockGroupCompletedEvent completion)
    {
        if (completion.BlockGroup.LevelElement is Scissors scissors && TryGetRope(scissors.BlockType, out var rope))
        {
            SetRopeComplete(rope);
            SetScissors(scissors, rope);
        }
    }

    public override bool AbsorbHit()
    {
        if (!TryGetRandomRope(out var rope))
        {
            return false;
        }

        SetRopeComplete(rope);
        CutRope(rope);
        return true;
    }

    /// <summary>The rope counts as cut at once, and the group is free as soon as the last one is, while it still falls.</summary>
    private void SetRopeComplete(Rope rope)
    {
        _uncut.Remove(rope);
        if (Count == 0)
        {
            Spend();
        }
    }

    /// <summary>A copy of the scissors flies to the rope, snips it and shrinks away, so that every rope has its own.</summary>
    private void SetScissors(Scissors scissors, Rope rope) => Fall(rope, scissors.FlyTo(rope, out var flown))
        .AppendInterval(SnippedPause)
        .Append(flown.TweenScale(0, ScissorsShrinkDuration));

    /// <summary>A booster's cut, which needs no scissors.</summary>
    private void CutRope(Rope rope) => Fall(rope, Tween.Sequence(this));

    /// <summary>The rope is seen to fall after <paramref name="leadIn"/>.</summary>
    private Sequence Fall(Rope rope, Sequence leadIn)
    {
        _cutsInProgress++;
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
            Open();
        }
    }

    private void Open()
    {
        BoardEffects.Sparks(_tagParent.Position);
        _tagParent.SetActive(false);
        Tween.After(RemovalDelay, Node.Destroy, this);
    }
}
