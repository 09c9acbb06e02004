/*
 * Builds the frame's button, a lock plate over its body and, for the two frames that are earned, a
 * bubble that tells how. Refresh and SelectFrame in the class's other half show and hide the lock
 * and the bubble.
 */
namespace ZuboGames.Systems.Profiles;

public sealed partial class PopUpFrameElement
{
    private const float Side = 184;

    private ProfileChoice _choice = null!;
    private Image _lock = null!;
    private Bubble? _infoPanel;

    protected override void Build()
    {
        var glow = frame == FrameType.Genius ? Hue.Teal.Light : Theme.Sunshine;
        _choice = new ProfileChoice(Side, glow, SelectFrame).Named($"{frame}Frame");
        _lock = _choice.Body.AddChild(new Image(Plates.Rounded) { Color = Theme.Ink.Faded(0.7f) }.Stretched(26));
        _lock.Add(Kit.Picture(Art.Lock, 96));
        // Keep these cases in step with IsLocked: a frame that can be locked but has no bubble
        // would not answer a tap.
        _infoPanel = frame switch
        {
            FrameType.Yellow => InfoPanel("Get the Golden Ticket to wear this frame for the season!"),
            FrameType.Genius => InfoPanel("Reach the top league to wear this frame!"),
            _ => null,
        };
        Root.Sized(Side).Add(_choice, _infoPanel);
    }

    /// <summary>A bubble beside the frame, on the side that has the room.</summary>
    private Bubble InfoPanel(string text)
    {
        // In the first column the bubble sits to the right, 36 away with its tail on the left;
        // elsewhere all three values are mirrored.
        var (tail, side, gap) = isInFirstColumn ? (Anchor.Left, Anchor.Right, 36) : (Anchor.Right, Anchor.Left, -36);
        return Kit.Bubble(tail, Kit.Paragraph(text, width: 440, Theme.CardBody with { Size = 38 }))
            .Anchored(side, gap).Layered(SortOrders.PopUp + 10).Inactive().PoppingIn();
    }
}
