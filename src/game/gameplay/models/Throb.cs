namespace ZuboGames.Game.Models;

/// <summary>Swells and shrinks its node a little, without end, to draw the eye: an ambient motion.</summary>
public sealed class Throb : Component
{
    private const float BeatsPerSecond = 1.2f;
    private const float Depth = 0.07f;

    protected override void OnUpdate() =>
        Node.LocalScale = new Vector3(1 + Depth * (float)Math.Sin(Time.AmbientElapsed * BeatsPerSecond * Math.Tau));
}
