namespace ZuboGames.Game.LevelElements;

public sealed partial class Ice
{
    protected override void Build() => Node.Place(CountText, Anchor with { Z = -0.8f });
}
