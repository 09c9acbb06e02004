/*
 * Frames a RankingList with an icon, a heading and two jump buttons. The panel is built inactive;
 * a subclass calls Open with its heading and fills List, and Close hides the panel again. On each
 * late update the rows in view are compared with the list's items to decide which button shows.
 */
namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>A long list under a heading, with buttons that jump to whichever of its ends is out of view.</summary>
public abstract class MonthlyListPanel(RankingList list) : View
{
    private const float HeadingHeight = 108;
    private const float JumpSeconds = 0.3f;

    private Image _icon = null!;
    private Label _heading = null!;
    private Button _topButton = null!;
    private Button _bottomButton = null!;

    public RankingList List => list;

    /// <summary>Hides the panel; it opens again at the top.</summary>
    public void Close()
    {
        // Resetting the scroll here and not in Open means that refilling an open panel asks for no
        // jump to the top.
        list.JumpTo(0);
        Node.SetActive(false);
    }

    protected void Open(Sprite icon, string heading)
    {
        (_icon.Sprite, _heading.Text) = (icon, heading);
        Node.SetActive(true);
    }

    protected override void Build()
    {
        var heading = StackGroup.Row(
            Theme.SmallGap,
            _icon = new Image().Sized(76),
            _heading = Kit.Cell("", Theme.Body),
            Kit.Box(92, 92, _topButton = JumpButton(Art.ChevronUp, () => 0).Named("ToTop")),
            Kit.Box(92, 92, _bottomButton = JumpButton(Art.ChevronDown, () => list.MaxOffset).Named("ToBottom")));
        _heading.ReadsTags = false;
        Root.Stretched().Inactive().Add(
            heading.Sized(1000, HeadingHeight).Docked(Anchor.Top),
            list.Stretched(new Edges(Top: HeadingHeight)));
    }

    protected override void OnLateUpdate()
    {
        var rows = list.VisibleRows;
        // An empty list shows neither button. With items 10 to 18 of 100 in view both show; once
        // item 0 is in view the upper one goes.
        _topButton.SetActive(rows.Count > 0 && rows[0].ItemIndex > 0);
        _bottomButton.SetActive(rows.Count > 0 && rows[^1].ItemIndex < list.Items.Count - 1);
    }

    /// <summary>
    /// The offset is a function so that MaxOffset is read at the tap, when the list has its rows,
    /// and not while the panel is being built.
    /// </summary>
    private PushButton JumpButton(ArtSprite icon, Func<float> offset) => Kit.RoundButton(icon, () => JumpTo(offset()), size: 92);

    private void JumpTo(float offset)
    {
        PlaySoundEvent.Create(SoundType.ButtonClick);
        list.ScrollTo(offset, JumpSeconds);
    }
}
