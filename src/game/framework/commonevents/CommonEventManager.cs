namespace ZuboGames.Systems.CommonEvents;

/// <summary>A long-running feature of the meta game; building it starts it.</summary>
public abstract class CommonEventManager : IDisposable
{
    /// <summary>Called every frame.</summary>
    public virtual void Tick() { }

    public virtual void Dispose() => GC.SuppressFinalize(this);
}
