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

    /// <summary>Stands a prop upright on a piece, over a blot of shadow.</summary>
    public static Node Prop(Vector2 at, Node prop)
    {
        var blot = new Decal(BoardArt.Glow, 2.1f) { Tint = Finishes.Ink.Faded(0.42f) };
        return Upright(prop.Add(Node.Of(blot).At(0, 0, Relief.PieceTop - Relief.Prop - 0.04f))).At(at, Relief.Prop);
    }

    public static Node Dial(CountLabel count) => Part(PropModels.Dial, Finishes.Prop).Add(count.Sized(0.9f).At(0, 0, -0.16f));

    /// <summary>A padlock of the given body; <paramref name="shackle"/> swings about its right leg.</summary>
    public static Node Padlock(Mesh body, CountLabel? count, out Node shackle) => new Node("Padlock").Add(
        Part(body, Finishes.Prop).At(0, -0.26f).Add(count?.Sized(0.98f).At(0, 0, -0.3f)),
        shackle = Part(PropModels.Shackle, Finishes.Prop).At(0.36f, 0.34f));

    public static Node Chain(Vector2 from, Vector2 to) => Part(PropModels.Chain(Vector2.Distance(from, to)), Finishes.Prop)
        .At((from + to) / 2, Relief.Overlay + 0.06f).Turned(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));

    /// <summary>A button that repeats a piece's or a door's symbol where something covers it.</summary>
    /// <param name="source">The piece or the door.</param>
    /// <param name="choose">Asked whenever that is repainted: the tag's material, or none to hide it.</param>
    public static Node Tag(MeshRenderer source, Func<Material?> choose)
    {
        var tag = Part(PropModels.Bead, source.Material, out var renderer).Scaled(1.1f).Inactive();
        source.MaterialChanged += () =>
        {
            var material = choose();
            tag.SetActive(material is not null);
            renderer.Material = material ?? renderer.Material;
        };
        return tag;
    }

    /// <summary>A node whose children stay upright and unmirrored however the piece or door lies.</summary>
    public static Node Upright(params IEnumerable<Node?> children) => Node.Of(new KeepUpright()).Add(children);

    public static T At<T>(this T node, Vector2 point, float z) where T : Node => node.At(point.X, point.Y, z);
}
