namespace ZuboGames.Game.Models;

/// <summary>A little stage curtain over every cell. Blend weight 0 of its <see cref="Drapes"/> opens them all.</summary>
public sealed class CurtainModel : Node
{
    private const float HalfWidth = 0.72f;
    private const float GatheredShare = 0.26f;
    private const int Pleats = 3;

    private static readonly Material Cloth =
        new(Finishes.Cream) { Shade = Color.Hex(0xB98A78), Gloss = 0.4f, Contour = Finishes.Ink };

    private static readonly Mesh Drape = BuildDrape();
    private static readonly Mesh Pelmet = BuildPelmet();

    private readonly List<Node> _drapes = [];

    public CurtainModel(BlockGroupType shape) : base("Curtain")
    {
        this.With(Drapes).Add(Footprint.Of(shape).Centers.Select(center => Model
            .Upright(Hang(side: -1), Hang(side: 1), Model.Part(Pelmet, Finishes.Prop).At(0, 0.5f, -0.16f))
            .At(center, Relief.Overlay + 0.06f)));
        Drapes.BlendChanged += Pose;
        Pose();
    }

    public MeshRenderer Drapes { get; } = new();

    /// <summary>Hangs from x = 0 towards +x.</summary>
    private static Mesh BuildDrape()
    {
        const float Pitch = HalfWidth / Pleats;
        var drape = new MeshBuilder();
        for (var i = 0; i < Pleats; i++)
        {
            drape.At((i + 0.5f) * Pitch, 0).Tube([new(0, -0.66f, 0), new(0, 0.5f, 0)], Pitch * 0.6f, sides: 6);
        }

        return drape.Build();
    }

    private static Mesh BuildPelmet()
    {
        var pelmet = new MeshBuilder().Paint(Color.Hex(0xE9A21F));
        for (var i = 0; i < 4; i++)
        {
            pelmet.At(Matrix4x4.CreateScale(1, 1, 0.4f) * Matrix4x4.CreateTranslation((i - 1.5f) * 0.36f, -0.06f, 0))
                .Sphere(0.2f, 8);
        }

        return pelmet.At(0, 0.06f, -0.06f).Paint(Finishes.Gold).Tube([new(-0.72f, 0, 0), new(0.72f, 0, 0)], 0.11f, sides: 6)
            .Build();
    }

    private Node Hang(int side)
    {
        _drapes.Add(Model.Part(Drape, Cloth).At(side * HalfWidth, 0));
        return _drapes[^1];
    }

    private void Pose()
    {
        var share = float.Lerp(1, GatheredShare, Drapes.GetBlendWeight(0) / 100);
        foreach (var drape in _drapes)
        {
            drape.LocalScale = new Vector3(-MathF.Sign(drape.LocalPosition.X) * share, 1, 1);
        }
    }
}
