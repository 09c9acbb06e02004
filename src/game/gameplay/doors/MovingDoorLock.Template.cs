/*
 * Builds the moving lock's model and fits it to its door's width. The width travels as a blend
 * weight: MoveToDoor tweens it, and each change calls Stretch, which picks the mesh and places the
 * pointer and padlock.
 */
namespace ZuboGames.Game.Doors;

public sealed partial class MovingDoorLock
{
    private const float WeightPerCell = 50;

    private readonly Node _modelParent = new("Model");

    /// <summary>Blend weight 0 stretches the bar by <see cref="WeightPerCell"/> for each cell after the first.</summary>
    private readonly MeshRenderer _renderer = new(material: Finishes.Prop);

    private readonly Node _pointer = Model.Part(DoorModels.Pointer, Finishes.Prop);
    private readonly Node _padlock = Model.Upright(Model.Padlock(PropModels.KeyholePadlock, count: null, out _).Scaled(0.66f));

    private float SizeWeight => (CurrentDoor.Size - 1) * WeightPerCell;

    protected override void Build()
    {
        Node.Add(_modelParent.At(0, DoorModels.Line, Relief.Overlay).Turned(isInverseDirection ? 0 : 180).Add(
            Node.Of(_renderer),
            _pointer,
            _padlock));
        _renderer.BlendChanged += Stretch;
        _renderer.SetBlendWeight(0, SizeWeight);
    }

    private void Stretch()
    {
        // Halfway from two cells to three the weight is 75, so the width is 2.5; Round gives the
        // even 2, and that mesh is scaled by 1.25.
        var width = 1 + _renderer.GetBlendWeight(0) / WeightPerCell;
        _renderer.Mesh = DoorModels.Barrier((int)MathF.Round(width));
        _renderer.Node.LocalScale = new Vector3(width / MathF.Round(width), 1, 1);
        _pointer.At(width - 0.2f, 0, -0.24f).Scaled(1.25f);

        // The middle is left to the door's symbol.
        _padlock.At(-0.4f - width * 0.4f, 0, -0.24f);
    }

    private void JumpAnimation()
    {
        // Finishing the last punch first puts the scale back to rest, so quick hops don't add up.
        _modelParent.KillTweens(complete: true);
        _modelParent.PunchScale(new Vector3(0.1f, 0.25f, 0.25f), JumpDuration, vibrato: 4);
    }
}
