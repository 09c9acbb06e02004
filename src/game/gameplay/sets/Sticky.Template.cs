namespace ZuboGames.Game.Sets;

public sealed partial class Sticky
{
    /// <summary>
    /// A bridge under a blob of glue, both in the group's colour. Blend weight 0 pulls both back from the seam.
    /// </summary>
    private static MeshRenderer BuildHalf(Node seam)
    {
        var half = seam.AddChild(Model.Part(PropModels.GlueBridge, Material.Painted, out var bridge)
            .Add(Model.Part(PropModels.Glue, Finishes.Prop, out var glue)));
        bridge.MaterialChanged += () => glue.Material = Wet(bridge.Material);
        bridge.BlendChanged += () =>
        {
            var parted = bridge.GetBlendWeight(0) / 100;
            half.At(-0.6f * parted, 0).LocalScale = new Vector2(1 - parted).WithZ(1);
        };
        return bridge;
    }

    private static Material Wet(Material paint) =>
        paint with { Color = paint.Color.Lighter(0.2f), Shade = paint.Color, Gloss = 1, Contour = Finishes.Ink };
}
