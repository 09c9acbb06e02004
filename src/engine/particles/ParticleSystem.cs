namespace PrismPush.Engine.Particles;

/// <summary>Particles in the world, on game time. They stay behind when their node moves on.</summary>
public sealed class ParticleSystem(params ParticleRecipe[] recipes) : ParticleEffect(recipes)
{
    /// <summary>The material of mesh particles.</summary>
    public Material Material { get; set; } = Material.Painted;

    protected override float DeltaTime => Time.DeltaTime;

    protected override Matrix4x4 Emitter => Node.WorldMatrix;
}
