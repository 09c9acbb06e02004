namespace ZuboGames.Systems.Feedbacks;

/// <summary>A small window that pops up at a spot, wobbles, drifts away as it fades, and returns to its pool.</summary>
/// <remarks>A copy keeps the settings of its last use.</remarks>
public abstract class BaseFeedback : BaseWindow
{
    private const float ScaleSeconds = 0.25f;
    private const float WobbleDelay = 0.1f;
    private const float LingerSeconds = 0.5f;

    private RectNode _content = null!;

    /// <summary>The length of all the swings together.</summary>
    public float Duration { get; set; } = 0.25f;

    public float Scale { get; set; } = 1;

    /// <summary>How far it swings, in degrees; chance decides to which side first.</summary>
    public float RotationAngle { get; set; } = 30;

    public int RotationRepeat { get; set; } = 5;

    /// <summary>A point in the interface's world.</summary>
    public Vector3 AppearPosition { get; set; }

    public Vector2 DisappearAncOffset { get; set; } = new(0, 50);

    /// <summary>When off, it shrinks away where it stands.</summary>
    public bool HasFadeOffDisappear { get; set; } = true;

    /// <summary>The part that scales and swings.</summary>
    protected abstract RectNode BuildContent();

    protected sealed override void Build() => Root.Add(_content = BuildContent());

    protected sealed override void OnEnable() => SetDefaults();

    /// <summary>Runs whenever the feedback leaves its pool.</summary>
    protected virtual void SetDefaults() =>
        (Root.Alpha, _content.LocalScale, _content.LocalRotation) = (1, Vector3.Zero, Quaternion.Identity);

    protected override void OnPreAppear()
    {
        RotationAngle *= Chance.Value < 0.5f ? -1 : 1;
        Root.Position = AppearPosition.ZeroZ();
    }

    protected override IEnumerator AppearProgress()
    {
        var swings = Math.Max(RotationRepeat, 1);
        var step = Duration / swings;
        var show = Tween.Sequence(_content)
            .Append(_content.TweenScale(Scale, ScaleSeconds).WithEase(Ease.OutBack))
            .Join(Swing(RotationAngle, step / 2).WithDelay(WobbleDelay))
            .Append(Swing(-RotationAngle, step).WithLoops(swings, LoopType.BackAndForth));
        if (HasFadeOffDisappear)
        {
            // It outlasts the swings that were asked for by half a second; asked for none, it fades while it swings once.
            var seconds = step * RotationRepeat + LingerSeconds;
            show.Join(Root.TweenAnchored(Root.AnchoredPosition + DisappearAncOffset, seconds).WithEase(Ease.OutSine))
                .Join(Root.TweenAlpha(0, seconds));
        }
        else
        {
            show.Append(Swing(0, step / 2)).Append(_content.TweenScale(0, ScaleSeconds).WithEase(Ease.InBack));
        }

        yield return show;
    }

    protected override void OnAppearingComplete() => Zubo.GetSystem<FeedbackSystem>().Despawn(this);

    private Tween Swing(float degrees, float seconds) =>
        _content.TweenLocalRotate(new Vector3(0, 0, degrees), seconds).WithEase(Ease.InOutSine);
}
