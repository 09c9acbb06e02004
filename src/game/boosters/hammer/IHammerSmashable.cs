namespace ZuboGames.Game.Boosters;

/// <summary>Something on the board that the hammer can hit.</summary>
public interface IHammerSmashable
{
    /// <summary>Where in the world the hammer lands.</summary>
    Vector3 AimPoint { get; }

    void HammerSmash();
}
