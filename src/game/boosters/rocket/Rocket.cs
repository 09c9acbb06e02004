namespace ZuboGames.Game.Boosters;

/// <summary>A rocket that rolls along its arc and blows up one block.</summary>
public sealed class Rocket(RocketType type)
    : Projectile(type == RocketType.Booster ? BoosterBursts.Exhaust : BoosterBursts.Fireworks)
{
    protected override Node BuildModel() =>
        Model.Part(BoosterModels.Rockets[type], Finishes.Prop).Scaled(1.15f).Spinning(period: 0.9f);

    protected override void Explode(Vector3 at)
    {
        BoardEffects.Explosion(at);
        Zubo.GetSystem<CameraSystem>().MainCamera.Shake(0.15f, frequencyGain: 2, amplitudeGain: 1);
    }
}
