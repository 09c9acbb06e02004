namespace ZuboGames.Game.Blocks;

public sealed partial class MovingBlocker
{
    protected override void Build()
    {
        Node.Place(_countText, group.AnchorBlock.GridPos.ToLocal() with { Z = -0.8f });
        _countText.Node.SetActive(group.IsBlockerCounterActive);
    }
}
