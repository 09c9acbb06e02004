namespace ZuboGames.Game.Boosters;

/// <summary>A flask that tumbles along its arc and splashes one group with every colour.</summary>
public sealed class RainbowPotion() : Projectile(BoosterBursts.RainbowTrail)
{
    internal static Node Flask() => Model.Part(BoosterModels.PotionFlask, Finishes.Prop)
        .Add(Model.Part(BoosterModels.PotionBrew, Finishes.Rainbow with { Contour = Finishes.Ink }));

    protected override Node BuildModel() =>
        new Node("Model") { LocalEulerAngles = new Vector3(90, 0, 0) }.Add(Flask().Spinning(period: 0.6f));

    protected override void Explode(Vector3 at) => BoardEffects.Rainbow(at);
}
