namespace ZuboGames.Game.Blocks;

/// <summary>What marks a group as an obstacle: the screws of a fixed one and the number on a counted one.</summary>
public sealed partial class MovingBlocker(BlockGroup group) : Component
{
    private readonly CountLabel _countText = new(group.BlockerCounter);

    public void SetCounter(int counter)
    {
        _countText.Node.SetActive(counter > 0);
        if (counter > 0)
        {
            _countText.Pop(counter);
            BoardEffects.Text(_countText.Node.Position);
        }
    }
}
