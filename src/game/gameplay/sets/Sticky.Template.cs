namespace ZuboGames.Game.Sets;

public sealed partial class Sticky
{
    /// <summary>Blend weight 0 pulls the half back from the seam.</summary>
    private static MeshRenderer BuildHalf() =>
        new(new MeshBuilder().At(-0.2f, 0, -0.4f).RoundedBox(new Vector3(0.5f, 0.9f, 0.5f), 0.15f).Build());
}
