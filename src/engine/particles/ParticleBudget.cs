namespace PrismPush.Engine.Particles;

/// <summary>
/// Bounds the particles alive at once in a run for the recipes that share it, as particle systems bound theirs: a burst of
/// many effects in one frame would otherwise cost the driver a scene of each particle's triangles, far beyond what one
/// effect shows.
/// </summary>
/// <param name="most">Set well above what the effects that share it ever show at once in play.</param>
public sealed class ParticleBudget(int most)
{
    private readonly PerRun<int> _alive = new();

    public int Alive => _alive.Value;

    /// <summary>Counts one more particle alive, unless the budget is spent.</summary>
    internal bool TryTake()
    {
        ref var alive = ref _alive.Value;
        if (alive >= most)
        {
            return false;
        }

        alive++;
        return true;
    }

    internal void GiveBack(int count)
    {
        if (count > 0)
        {
            _alive.Value -= count;
        }
    }
}
