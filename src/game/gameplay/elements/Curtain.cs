/*
 * Keeps the closed state apart from the drapes: a toggle flips IsClosed at once, so doors refuse
 * or take the group by the new state while the blend shape still moves.
 */
namespace ZuboGames.Game.LevelElements;

/// <summary>Opens and closes with every completion; its group cannot leave while it is closed.</summary>
public sealed partial class Curtain(bool isClosed) : LevelElement
{
    private const float SwitchDuration = 0.3f;

    public bool IsClosed { get; private set; } = isClosed;

    public override NotAvailableType? DoorRefusal => IsClosed ? NotAvailableType.Curtain : null;

    public override bool HearsCompletions => true;

    private float Openness => IsClosed ? 0 : 100;

    public override ElementData ToData() => new(LevelElementType.Curtain) { CurtainIsClosed = IsClosed };

    public override void OnCompleted(BlockGroupCompletedEvent completion) => ToggleCurtain();

    public override bool AbsorbHit()
    {
        // A hit removes the curtain whether it is open or closed, and raises Spent.
        Deactivate();
        return true;
    }

    public void ToggleCurtain()
    {
        IsClosed = !IsClosed;
        // A completion within 0.3 s of the last would otherwise leave two tweens pulling on the
        // same weight.
        Tween.KillAll(_renderer);
        _renderer.DOBlendShape(0, Openness, SwitchDuration).WithEase(Ease.InOutSine);
    }
}
