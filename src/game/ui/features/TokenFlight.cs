namespace ZuboGames.Game.Features;

/// <summary>Shows a gain on a home button: a "+N" beside it, and tokens that fly from there into its picture.</summary>
/// <param name="contents">What each landing punches.</param>
public sealed class TokenFlight(RectNode contents, RectNode target) : View
{
    private const float DelaySeconds = 0.5f;
    private const float PunchSeconds = 0.2f;
    private const float Punch = 0.2f;
    private const float Distance = 230;
    private const float Drop = 190;

    private AddedCountAnimPanel _addedCount = null!;

    /// <param name="onComplete">Called when the last token has left.</param>
    public void Play(Sprite token, int count, Action? onComplete = null)
    {
        // The buttons line both sides of the screen, and the room is towards its middle.
        Root.Position = target.Position + new Vector3(target.Position.X > 0 ? -Distance : Distance, -Drop, 0);
        _addedCount.Show(count, DelaySeconds);
        AnimateItemEvent.Create(
            token, count, Root, AnimatedItemTargetType.BattlePassToken, randomPos: true, AnimateItemEvent.UsualDuration,
            DelaySeconds, target, OnLanded, onComplete, showType: AnimatedItemView.ShowType.HomeScreen);
    }

    // The count lies over the tokens, which pass through its place.
    protected override void Build() => Root.Sized(0).Anchored(Anchor.Center).Add(
        RectNode.Of(_addedCount = new AddedCountAnimPanel()).At(0, Drop).Layered(SortOrders.FlyingItems + 1));

    private void OnLanded()
    {
        Tween.KillAll(this);
        contents.Scaled(1).PunchScale(new Vector3(Punch), PunchSeconds).WithId(this);
        PlaySoundEvent.Create(SoundType.BattlePassTokenGive);
    }
}
