namespace ZuboGames.Game.LevelElements;

/// <summary>A number on the board that pops when it changes.</summary>
public sealed class CountLabel(int count) : Component
{
    private const float PopScale = 1.3f;
    private const float PopDuration = 0.3f;

    public WorldLabel Label { get; } = new() { Text = $"{count}" };

    /// <summary>Puts the number on a node of its own, with type of this size.</summary>
    public Node Sized(float size)
    {
        (Label.Size, Label.MaxWidth) = (size, size * 1.3f);
        return Node.Of(this);
    }

    public void Show(int newCount) => Label.Text = $"{newCount}";

    public void Pop(int newCount)
    {
        Show(newCount);
        Node.KillTweens();
        Node.LocalScale = new Vector3(PopScale);
        Node.TweenScale(1, PopDuration).WithEase(Ease.InOutQuad);
    }

    protected override void Build() => Node.Add(Node.Of(Label));
}
