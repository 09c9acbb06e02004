/*
 * Builds the vacuum's node tree and poses it for the clip in the other half of the class. The clip
 * scales and shakes _rig, while _vacuumPoint hangs beside it under Node, so the spot that groups
 * fly to holds still.
 */
namespace ZuboGames.Game.Boosters;

public sealed partial class ColorVacuum
{
    private const float DraughtLength = 6;

    private static readonly Material Darkness = new(Finishes.Ink) { Gloss = 0 };
    private static readonly float[] DraughtAngles = [-38, 0, 38];

    private readonly Node _rig = new("Rig");
    private readonly Node _body = Model.Part(BoosterModels.VacuumBody, Finishes.Prop);
    private readonly Node _nozzle = new("Nozzle");
    private readonly Node _vacuumPoint = new("VacuumPoint");
    private readonly MeshRenderer _window = new(BoosterModels.VacuumWindow, Finishes.Prop);
    /// <summary>
    /// Kept from playing on enable because Show activates the node well before the suction starts;
    /// CleanBegin plays them.
    /// </summary>
    private readonly ParticleSystem[] _draughts =
        [.. DraughtAngles.Select(_ => new ParticleSystem(BoosterBursts.Draught) { PlaysOnEnable = false })];

    protected override void Build()
    {
        // The mouth is tipped towards the camera, so that the player looks into it.
        var horn = Model.Part(BoosterModels.VacuumNozzle, Finishes.Prop).Add(Model.Part(BoosterModels.VacuumThroat, Darkness));
        horn.LocalEulerAngles = new Vector3(-42, 0, 0);
        Node.Add(
            _rig.Add(_body.Add(Node.Of(_window).At(0, -0.6f, -1.28f)), _nozzle.At(0, 1.2f).Add(horn)),
            _vacuumPoint.At(0, 3, -1.9f).Add(DraughtAngles.Select((degrees, i) =>
                new Node("Draught").Turned(degrees).Add(Node.Of(_draughts[i]).At(0, DraughtLength)))));
    }

    private void Crouch(float progress)
    {
        // Zero at both ends and 0.2 halfway, where the rig is 1.2 wide and 0.8 high, so the crouch
        // starts and ends at normal size.
        var squash = 0.2f * MathF.Sin(progress * MathF.PI);
        _rig.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
    }

    private void Rattle(float progress)
    {
        // Swells and dies away over the phase, so the shaking starts and ends at rest.
        var effort = MathF.Sin(progress * MathF.PI);
        _rig.Turned(3 * effort * MathF.Sin(progress * 70));
        _nozzle.Scaled(1 + 0.22f * effort).Turned(14 * effort * MathF.Sin(progress * 11));
    }
}
