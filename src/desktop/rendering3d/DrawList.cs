/*
 * Gather rebuilds a whole frame: it stores the lens and eye, walks every visual, and sends each
 * through AddMesh or AddPicture, the two places that note damage and fill the lists. Decals,
 * labels, emblems and sprite particles all end as pictures, while mesh particles join the ordinary
 * meshes. Only then is the damage assessed and the lists sorted. The helpers read the camera
 * fields, so they give sound results only within or after a Gather.
 */
using System.Runtime.InteropServices;

namespace PrismPush.Desktop;

/// <summary>Turns the world's visuals into lists of meshes and pictures, each in the order in which to draw it.</summary>
internal sealed class DrawList(WorldPictures pictures)
{
    /// <summary>Outlined things slide this far towards the eye, which changes what they cover but not how they look.</summary>
    private const float OutlineLift = 1.6f;

    /// <summary>
    /// Emblems are moved this far along negative Z, so that they do not lie in the very surface
    /// they decorate.
    /// </summary>
    private const float HoverAboveSurface = 0.02f;

    private readonly List<PlacedMesh> _solids = [], _outlined = [], _seeThrough = [];
    private readonly List<PlacedPicture> _pictures = [];
    private Lens _lens;
    private Matrix4x4 _lift;
    private Vector3 _eye;
    private float _focalLength;

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<PlacedMesh> Solids => CollectionsMarshal.AsSpan(_solids);

    /// <summary>
    /// Stays in the order of Visual.All, as Gather does not sort it. Like the other spans it looks
    /// straight into a list, so it must not be kept across the next Gather.
    /// </summary>
    public ReadOnlySpan<PlacedMesh> Outlined => CollectionsMarshal.AsSpan(_outlined);

    public ReadOnlySpan<PlacedMesh> SeeThrough => CollectionsMarshal.AsSpan(_seeThrough);

    public ReadOnlySpan<PlacedPicture> Pictures => CollectionsMarshal.AsSpan(_pictures);

    /// <summary>Where this frame differs from the one gathered before it.</summary>
    public Damage Damage { get; } = new();

    /// <summary>At the origin, where the board lies. Pictures are rasterised for this, whatever their passing scale.</summary>
    private float PixelsPerUnit => _focalLength / MathF.Max(_eye.Length(), 1);

    public void Gather(Camera camera, in Lens lens)
    {
        (_lens, _eye, _focalLength) = (lens, camera.Eye, camera.FocalLength);
        // Scaling about the eye keeps each point on its line of sight, so its place in the window
        // stays the same. With the eye 40 from the origin the factor is 1 - 1.6 / 40 = 0.96, which
        // brings the origin 1.6 nearer; the lower bound on the distance keeps the factor at 0.5 or
        // more.
        _lift = Matrix4x4.CreateScale(1 - OutlineLift / MathF.Max(_eye.Length(), 2 * OutlineLift), _eye);
        _solids.Clear();
        _outlined.Clear();
        _seeThrough.Clear();
        _pictures.Clear();

        for (var i = 0; i < Visual.All.Count; i++)
        {
            Add(Visual.All[i]);
        }

        // Has to follow the last Add, since it compares all that was noted and then starts a new
        // set.
        Damage.Assess();
        _solids.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        // Greatest depth first, the reverse of the solids, because blending needs what lies behind
        // to be there already.
        _seeThrough.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        _pictures.Sort(static (a, b) => b.Center.Z.CompareTo(a.Center.Z));
    }

    /// <summary>
    /// Takes the nearest enabled outline at or above the node; a disabled one does not end the
    /// search.
    /// </summary>
    private static Outline? OutlineOver(Node? node) =>
        node is null ? null : node.Get<Outline>() is { Enabled: true } outline ? outline : OutlineOver(node.Parent);

    /// <summary>
    /// Measures only the X axis, so it stands for the whole scale only if the model scales evenly.
    /// </summary>
    private static float ScaleOf(in Matrix4x4 model) => Vector3.TransformNormal(Vector3.UnitX, model).Length();

    private void Add(Visual visual)
    {
        // A veil never takes an outline, and so is never lifted either.
        var outline = visual is MeshRenderer { Material.IsVeil: true } ? null : OutlineOver(visual.Node);
        var model = outline is null ? visual.Node.WorldMatrix : visual.Node.WorldMatrix * _lift;
        var clip = visual.Node.FindAbove<ClipPlane>() is { Enabled: true } plane ? plane.InWorld : (Plane?)null;
        switch (visual)
        {
            case MeshRenderer { Mesh: { } mesh } renderer:
                // Added after the lift, so the offset itself is not scaled by it.
                model.Translation += renderer.WorldOffset;
                AddMesh(new PlacedMesh(mesh, renderer.Material, model, Color.White, clip, outline));
                break;
            case Decal decal:
                AddDecal(decal, model, clip);
                break;
            case WorldLabel { Text.Length: > 0 } label:
                AddLabel(label, model, clip);
                break;
            case ParticleSystem { IsPlaying: true } effect:
                for (var i = 0; i < effect.Swarms.Count; i++)
                {
                    AddParticles(effect.Swarms[i], effect.Material);
                }

                break;
        }
    }

    private void AddMesh(PlacedMesh placed)
    {
        placed = placed.SeenThrough(_lens);
        Damage.Note(placed.Fingerprint, placed.Pixels);
        (placed.Material.IsSeeThrough ? _seeThrough : placed.Outline is null ? _solids : _outlined).Add(placed);
        if (placed.Material.Emblem is not { } emblem)
        {
            return;
        }

        foreach (var spot in placed.Mesh.EmblemSpots)
        {
            // The spot follows the whole model matrix, but the hover is applied in world space,
            // whichever way the model is turned.
            var center = Vector3.Transform(spot.Position, placed.Model) - Vector3.UnitZ * HoverAboveSurface;
            var region = pictures.Of(emblem, spot.Size * PixelsPerUnit);
            AddUpright(region, center, new Vector2(spot.Size * ScaleOf(placed.Model)), placed.Material.EmblemTint, placed.Clip);
        }
    }

    private void AddPicture(PlacedPicture picture)
    {
        picture = picture.SeenThrough(_lens);
        Damage.Note(picture.GetHashCode(), picture.Pixels);
        _pictures.Add(picture);
    }

    private void AddDecal(Decal decal, in Matrix4x4 model, Plane? clip)
    {
        var region = pictures.Of(decal.Sprite, decal.Size * PixelsPerUnit);
        AddUpright(region, model.Translation, new Vector2(decal.Size * ScaleOf(model)), decal.Tint, clip);
    }

    private void AddLabel(WorldLabel label, in Matrix4x4 model, Plane? clip)
    {
        var region = pictures.OfText(label.Text, label.Size * PixelsPerUnit, label.OutlineColor);
        // The region's height stands for Size * LineHeight world units, and its width follows in
        // proportion: 200 by 50 pixels become four times as wide as high. A label 8 wide with a
        // MaxWidth of 6 is then shrunk by 0.75 in both directions.
        var size = region.Size.ToVector() * (label.Size * WorldPictures.LineHeight / region.Size.Height);
        AddUpright(region, model.Translation, size * MathF.Min(1, label.MaxWidth / size.X) * ScaleOf(model), label.Color, clip);
    }

    private void AddUpright(AtlasRegion region, Vector3 center, Vector2 size, Color tint, Plane? clip)
    {
        // For a width of 2, a centre 0.5 in front of the plane keeps half the size, one at or
        // behind it keeps nothing, and from a distance of 1 on it is whole.
        var half = size / 2 * ShareKept(center, size.X, clip);
        AddPicture(new PlacedPicture(region, center, Vector3.UnitX * half.X, Vector3.UnitY * half.Y, tint, Glows: false));
    }

    /// <summary>A picture is not cut by a clip plane: it shrinks away as it reaches it.</summary>
    private static float ShareKept(Vector3 center, float size, Plane? clip) =>
        clip is { } plane ? Math.Clamp(Plane.DotCoordinate(plane, center) / (size / 2), 0, 1) : 1;

    /// <summary>
    /// A recipe's mesh wins over its sprite, and with neither nothing is drawn. Particles take no
    /// clip plane or outline.
    /// </summary>
    private void AddParticles(ParticleSwarm swarm, Material material)
    {
        var recipe = swarm.Recipe;
        foreach (ref readonly var particle in swarm.Particles)
        {
            var (size, color) = (recipe.SizeOf(particle), recipe.ColorOf(particle));
            if (recipe.Mesh is { } mesh)
            {
                var model = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle);
                model.Translation = particle.Position;
                AddMesh(new PlacedMesh(mesh, material, model, color, null, null));
            }
            else if (recipe.Sprite is { } sprite)
            {
                var (sin, cos) = MathF.SinCos(particle.Angle);
                // Half the size along each axis, turned by the angle within the XY plane.
                var (right, up) = (new Vector3(cos, sin, 0) * size / 2, new Vector3(-sin, cos, 0) * size / 2);
                // Asks for the recipe's largest size rather than the particle's own, so that one
                // raster serves the swarm while sizes change.
                var region = pictures.Of(sprite, recipe.Size.Max * PixelsPerUnit);
                AddPicture(new PlacedPicture(region, particle.Position, right, up * recipe.FlipOf(particle), color, recipe.Glows));
            }
        }
    }
}
