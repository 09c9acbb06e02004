namespace ZuboGames.Game.Doors;

public sealed partial class MovingDoorLock
{
    private readonly Node _modelParent = new("Model");

    /// <summary>Blend weight 0 stretches the bar by 50 for each cell after the first.</summary>
    private readonly MeshRenderer _renderer = new();

    private float SizeWeight => (CurrentDoor.Size - 1) * 50;

    protected override void Build()
    {
        Node.Add(_modelParent.At(0, 0.55f).Turned(isInverseDirection ? 0 : 180).With(_renderer));
        _renderer.SetBlendWeight(0, SizeWeight);
    }

    private void JumpAnimation()
    {
        _modelParent.KillTweens(complete: true);
        _modelParent.PunchScale(new Vector3(0.1f, 0.25f, 0.25f), JumpDuration, vibrato: 4);
    }
}
