namespace ZuboGames.Game.Models;

/// <summary>A little stage curtain over every cell. Blend weight 0 of its <see cref="Drapes"/> opens them all.</summary>
public sealed class CurtainModel : Node
{
    private const float HalfWidth = 0.78f;
    private const float GatheredShare = 0.26f;
    private const int Pleats = 3;

    private static readonly Material Cloth = new(Finishes.Cream) { Shade = Color.Hex(0xB98A78), Gloss = 0.4f, Contour = Finishes.Ink };

    private static readonly Mesh Drape = Enumerable.Range(0, Pleats).Aggregate(new MeshBuilder(), (mesh, i) =>
        mesh.At((i + 0.5f) * HalfWidth / Pleats, -0.04f).RoundedBox(new(HalfWidth / Pleats + 0.03f, 1.44f, 0.26f), 0.12f)).Build();

    private static readonly Mesh Pelmet = Enumerable.Range(0, 4).Aggregate(
            new MeshBuilder().Paint(Color.Hex(0xB3204E)), (mesh, i) => mesh.At((i - 1.5f) * 0.4f, -0.1f).Tablet(Figure.Circle(0.23f, 10), 0.14f, 0.06f, 1))
        .At(0, 0.06f, -0.08f).Paint(Finishes.Gold).RoundedBox(new(1.76f, 0.2f, 0.2f), 0.08f).Build();

    private readonly List<Node> _drapes = [];

    public CurtainModel(BlockGroupType shape) : base("Curtain")
    {
        this.With(Drapes).Add(Footprint.Of(shape).Centers.Select(center => Model
            .Upright(Hang(side: -1), Hang(side: 1), Model.Part(Pelmet, Finishes.Prop).At(0, 0.66f, -0.2f))
            .At(center, Relief.Overlay)));
        Drapes.BlendChanged += Pose;
        Pose();
    }

    public MeshRenderer Drapes { get; } = new();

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
