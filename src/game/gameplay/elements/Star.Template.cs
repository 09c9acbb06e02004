namespace ZuboGames.Game.LevelElements;

public sealed partial class Star
{
    protected override void Build() => Node.Add(Model.Upright().At(Anchor.XY(), -0.7f));
}
