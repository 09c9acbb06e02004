namespace ZuboGames.Game.Leagues;

/// <summary>Stands in for a board: a spinner while it may be on its way, and after that the reason why it is not there.</summary>
/// <param name="findNotice">Gives a reason that is known without waiting, if there is one.</param>
internal sealed class LoadingSign(Func<LoadingSign.Notice?>? findNotice = null) : View
{
    private const float PatienceSeconds = 6;

    private static readonly Notice OutOfReach = new(Art.Offline, "No connection", "The board can't be reached right now.");

    private RectNode _spinner = null!;
    private RectNode _notice = null!;
    private Image _picture = null!;
    private Label _heading = null!;
    private Label _text = null!;
    private double _shownAt;

    protected override void Build() => Root.Stretched().Add(
        _spinner = Kit.Column(Kit.Spinner(), Kit.Text("Loading...", Theme.Note with { Size = 44 })),
        _notice = Kit.Column(
            _picture = Kit.Picture(Art.Offline, 280),
            _heading = Kit.Text("", Theme.Heading),
            _text = Kit.Paragraph("", width: 800, Theme.Note with { Size = 44 })).At(0, 40).Inactive());

    protected override void OnEnable() => _shownAt = Time.UnscaledElapsed;

    protected override void OnLateUpdate()
    {
        var notice = findNotice?.Invoke() ?? (Time.UnscaledElapsed - _shownAt > PatienceSeconds ? OutOfReach : null);
        _spinner.SetActive(notice is null);
        _notice.SetActive(notice is not null);
        if (notice is not null)
        {
            (_picture.Sprite, _heading.Text, _text.Text) = notice;
        }
    }

    /// <summary>Why there is no board.</summary>
    public sealed record Notice(Sprite Picture, string Heading, string Text);
}
