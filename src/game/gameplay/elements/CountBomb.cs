/*
 * Counts down by one for each completion that has a door, and at 0 explodes and fails the level if
 * play is still going on. Later changes to the count go through SetCount, which also updates the
 * label and its warning. On a continue, the base class shows the bomb again before it calls
 * OnContinue.
 */
namespace ZuboGames.Game.LevelElements;

/// <summary>A bomb that counts the groups leaving through doors.</summary>
public sealed partial class CountBomb(int count) : Bomb
{
    private const int ContinueExits = 2;

    private static readonly Color Caution = new(1, 0.3f, 0.3f);

    private readonly CountLabel _countText = new(count);

    public int Count { get; private set; } = count;

    public override bool HearsCompletions => true;

    public override ElementData ToData() => new(LevelElementType.CountBomb) { BombCount = Count };

    public override void OnCompleted(BlockGroupCompletedEvent completion)
    {
        // Glued groups can leave together, and those after the explosion must not eat into a continue.
        if (completion.Door is null || Count == 0)
        {
            return;
        }

        SetCount(Count - 1, withAnim: true);
        BoardEffects.Text(_countText.Node.Position);
        if (Count > 0)
        {
            PlaySoundEvent.Create(SoundType.IceStep);
        }
        else
        {
            CreateExplosion();
        }
    }

    protected override void OnWake() => ShowUrgency();

    protected override void OnContinue(GameEndType failure)
    {
        // The event names only the kind of failure, so a count bomb that did not explode gains
        // exits too: 0 becomes 2, and 5 becomes 7.
        if (failure == GameEndType.FailedCountBombExplode)
        {
            // Shown without a pop: the warning that the count now sets off says enough.
            SetCount(Count + ContinueExits, withAnim: false);
        }
    }

    private void CreateExplosion()
    {
        ShowExplosion();
        // If play is already over, the blast is still shown but no second failure is raised.
        if (GameState.IsGamePlaying)
        {
            StopPlay();
            GameState.FailGame(new GameEndData(GameEndType.FailedCountBombExplode));
        }
    }

    private void SetCount(int newCount, bool withAnim)
    {
        Count = newCount;
        if (withAnim)
        {
            _countText.Pop(Count);
        }
        else
        {
            _countText.Show(Count);
        }

        ShowUrgency();
    }

    private void ShowUrgency()
    {
        var label = _countText.Label;
        // The pulse loops forever and may be cut off mid-swing, so it is stopped and the scale
        // reset before the new state is shown.
        Tween.KillAll(label);
        label.Node.LocalScale = Vector3.One;
        if (Count is not (1 or 2))
        {
            label.Color = Color.White;
            return;
        }

        var (color, swell, beat) = Count == 1 ? (Alarm, 1.5f, 0.5f) : (Caution, 1.3f, 1f);
        label.TweenColor(color, beat);
        label.Node.TweenScale(swell, beat).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopType.BackAndForth).WithId(label);
    }
}
