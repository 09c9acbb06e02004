namespace ZuboGames.Game.LevelElements;

public sealed partial class Star
{
    protected override void Build() => Node.Add(Upright.At(Anchor with { Z = -0.7f }));
}
