namespace ZuboGames.Game.LevelElements;

/// <summary>Keeps its node square to the world and unmirrored, however its group is turned and the board is mirrored.</summary>
public sealed class Upright : ListeningComponent
{
    /// <summary>An upright node at a local position.</summary>
    public static Node At(Vector3 position) => new Node("Upright") { LocalPosition = position }.With(new Upright());

    protected override void OnEnable()
    {
        Straighten();
        Listen<LevelSymmetryEvent>(_ => Straighten());
    }

    private void Straighten() => Node.SetWorldEulerAndScale(Vector3.Zero, Vector3.One);
}
