namespace ZuboGames.Systems;

/// <summary>A long-lived service, reached through <see cref="Zubo.GetSystem{T}"/>.</summary>
public interface ISystem
{
    /// <summary>Registers and starts the service, unless an earlier request already has.</summary>
    void Init();
}
