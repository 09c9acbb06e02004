namespace ZuboGames.Game.Models;

/// <summary>The words that the board's templates are written in.</summary>
public static class Model
{
    private static readonly Vector3 ShadowFall = new(0.1f, -0.2f, 0);

    public static Node Part(Mesh mesh, Material material) => Part(mesh, material, out _);

    public static Node Part(Mesh? mesh, Material material, out MeshRenderer renderer) =>
        Node.Of(renderer = new MeshRenderer(mesh, material));

    /// <summary>A soft patch that falls away from the lamp.</summary>
    public static Node Shadow(Mesh patch) => Node.Of(new MeshRenderer(patch, Finishes.Shadow) { WorldOffset = ShadowFall });

    /// <summary>The round shadow of a prop, on the piece that carries it.</summary>
    public static Node Blot(float size) => Node.Of(new Decal(BoardArt.Glow, size) { Tint = Finishes.Ink.Faded(0.6f) });

    public static Node Number(out WorldLabel label, float size = 1.25f, Color? outline = null) =>
        Node.Of(label = new WorldLabel { Size = size, MaxWidth = size * 1.35f, OutlineColor = outline ?? Finishes.Ink });

    /// <summary>A node whose children stay upright and unmirrored however the piece or door lies.</summary>
    public static Node Upright(params IEnumerable<Node?> children) => Node.Of(new KeepUpright()).Add(children);

    public static T At<T>(this T node, Vector2 point, float z) where T : Node => node.At(point.X, point.Y, z);
}
