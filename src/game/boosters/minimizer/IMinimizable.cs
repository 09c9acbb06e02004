namespace ZuboGames.Game.Boosters;

/// <summary>Something on the board that the minimizer can shrink to one cell.</summary>
public interface IMinimizable
{
    /// <summary>Where in the world the minimizer lands.</summary>
    Vector3 AimPoint { get; }

    /// <summary>Returns what takes its place, or null when the hit only wore down its element.</summary>
    IMinimizable? Minimize();
}
