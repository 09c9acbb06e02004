/*
 * Counts keys down in two steps, so that the rule runs ahead of the show. When a group with a key
 * is completed, or a booster hits, Count drops at once and Spent is raised at zero. A key's
 * number, sound and opening wait for its copy to fly in, while a booster's follow immediately.
 * _shownCount therefore trails Count while keys are in flight.
 */
namespace ZuboGames.Game.LevelElements;

/// <summary>Chains a group to the spot, or a door shut, until enough keys have arrived.</summary>
public sealed partial class Lock(int count) : LevelElement
{
    private const float KeyHoverHeight = 3;

    private readonly CountLabel _countText = new(count);
    private int _shownCount = count;
    private bool _opened;

    public int Count { get; private set; } = count;

    public override bool PinsGroup => true;

    public override NotAvailableType? DoorRefusal => NotAvailableType.Lock;

    public override bool HearsCompletions => true;

    public override ElementData ToData() => new(LevelElementType.Lock) { LockCount = Count };

    public override void OnCompleted(BlockGroupCompletedEvent completion)
    {
        if (completion.BlockGroup.LevelElement is Key key)
        {
            CountDown();
            // Count is passed by value after this key's step, so the flight keeps its own number
            // even if others are counted before it lands.
            SetKey(key.HandOver(_lockMesh), Count);
        }
    }

    public override bool AbsorbHit()
    {
        CountDown();
        SetCount(Count);
        if (Count == 0)
        {
            Open();
        }

        return true;
    }

    /// <summary>The carrier is free as soon as the last key sets out.</summary>
    private void CountDown()
    {
        // Testing for exactly zero raises Spent on one step only.
        if (--Count == 0)
        {
            Spend();
        }
    }

    private void SetKey(Node key, int countOnArrival)
    {
        // The copy is a child of the padlock, so its target must be in the padlock's space.
        var keyhole = _lockMesh.ToLocal(_countText.Node.Position);
        // The key hovers at 0.4 s, goes in at 0.7 s, when the number changes, and has turned by 1
        // s.
        Tween.Sequence(key)
            .Append(key.TweenLocalMove(keyhole - Vector3.UnitZ * KeyHoverHeight, 0.4f).WithEase(Ease.InOutSine))
            .Join(key.TweenLocalRotate(KeyPointingIn, 0.4f).WithEase(Ease.InOutSine))
            .Append(key.TweenLocalMove(keyhole, 0.3f).WithEase(Ease.InBack))
            .AppendCallback(() => SetCount(countOnArrival))
            .Append(key.TweenSpin(KeyTurn, 0.3f).WithEase(Ease.OutBack))
            .OnComplete(() =>
            {
                if (countOnArrival == 0)
                {
                    Open();
                }

                key.Destroy();
            });
    }

    private void SetCount(int shownCount)
    {
        // A booster can overtake a key in flight, and the number must never go back up.
        _shownCount = Math.Min(_shownCount, shownCount);
        _countText.Pop(_shownCount);
        if (IsRunning)
        {
            BoardEffects.Text(_countText.Node.Position);
        }

        if (shownCount > 0)
        {
            PlaySoundEvent.Create(SoundType.ChainStep);
        }
    }

    private void Open()
    {
        if (_opened)
        {
            return;
        }

        _opened = true;
        PlaySoundEvent.Create(SoundType.ChainBreak);
        Tween.Sequence(this)
            .Append(_lockIron.TweenLocalMoveZ(-0.75f, 0.3f).WithEase(Ease.OutBounce))
            .Join(_lockIron.TweenLocalRotate(new Vector3(0, 0, -135), 0.3f).WithEase(Ease.InOutSine))
            .OnComplete(() =>
            {
                BoardEffects.Sparks(_lockMesh.Position);
                // Only hides the node, since CountDown has already raised Spent.
                Node.SetActive(false);
            });
    }
}
