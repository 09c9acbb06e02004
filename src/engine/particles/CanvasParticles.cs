namespace PrismPush.Engine.Particles;

/// <summary>
/// Sprite particles on a canvas, such as confetti. They live in their node's space, in interface units and real time.
/// </summary>
public sealed class CanvasParticles(params ParticleRecipe[] recipes) : ParticleEffect(recipes), IPainted
{
    protected override float DeltaTime => Time.UnscaledDeltaTime;

    protected override Matrix4x4 Emitter => Matrix4x4.Identity;

    public void Paint(IPainter painter, float alpha)
    {
        var toPixels = Canvases.ToPixels(Node);
        for (var i = 0; i < Swarms.Count; i++)
        {
            var recipe = Swarms[i].Recipe;
            var area = Rect.Around(default, new Vector2(recipe.Size.Max));
            foreach (ref readonly var particle in Swarms[i].Particles)
            {
                // Each is the largest size scaled down, so that the picture is rasterised only once.
                var scale = recipe.SizeOf(particle) / recipe.Size.Max;
                painter.Transform = Matrix3x2.CreateScale(scale, scale * recipe.FlipOf(particle))
                    * Matrix3x2.CreateRotation(particle.Angle) * Matrix3x2.CreateTranslation(particle.Position.XY()) * toPixels;
                painter.DrawSprite(recipe.Sprite!, area, recipe.ColorOf(particle).Faded(alpha));
            }
        }

        painter.Transform = toPixels;
    }
}
