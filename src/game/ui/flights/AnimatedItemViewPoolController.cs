namespace ZuboGames.Game.Flights;

/// <summary>The pool of flying icons.</summary>
public sealed class AnimatedItemViewPoolController : BaseInGamePoolController<AnimatedItemView>
{
    protected override Node CreateNode() => new RectNode(nameof(AnimatedItemView));
}
