namespace ZuboGames.Game.Hud;

/// <summary>Marks a pop-up whose opening stops game time, until any window closes.</summary>
public interface IPausesGame;
