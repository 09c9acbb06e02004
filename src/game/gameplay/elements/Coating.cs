namespace ZuboGames.Game.LevelElements;

/// <summary>A counted cover over its carrier's colour, which every completion and every booster hit wears down by one.</summary>
public abstract class Coating(int count) : LevelElement
{
    public int Count { get; private set; } = count;

    public override bool HearsCompletions => true;

    protected CountLabel CountText { get; } = new(count);

    /// <summary>The mesh that is covered.</summary>
    protected MeshRenderer Coated => Group?.M_Renderer ?? Node.FindAbove<Door>()!.MainRenderer;

    public override void OnCompleted(BlockGroupCompletedEvent completion) => AbsorbHit();

    public override bool AbsorbHit()
    {
        CountText.Pop(--Count);
        ShowStep();
        PlaySoundEvent.Create(Count > 0 ? SoundType.IceStep : SoundType.IceBreak);
        if (Count <= 0)
        {
            ShowBreak();
            Deactivate();
        }

        return true;
    }

    protected abstract void ShowStep();

    protected abstract void ShowBreak();
}
