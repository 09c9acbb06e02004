namespace ZuboGames.Game.Sets;

public sealed partial class JoinedLock
{
    private readonly Node _model = new("Model");

    // The two blocks lie at x = -1 and x = 1.
    protected override void Build() => Node.Add(_model.Add(Node.Of(_countText).At(0, 0, -1)));

    private void PlayBreak() => _model.TweenScale(0, BreakDuration).WithEase(Ease.InBack).Unscaled();
}
