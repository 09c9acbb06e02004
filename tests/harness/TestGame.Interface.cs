namespace PrismPush.Harness;

// Things go by the text on them or by the name of their node; "Parent/Name" tells namesakes apart.
public sealed partial class TestGame
{
    /// <summary>The texts on the screen, without their tags, including those that something covers.</summary>
    public IReadOnlyList<string> Texts => [.. Shown().OfType<Label>().Select(label => label.PlainText).Where(text => text != "")];

    /// <summary>Every control that a tap would now reach, with a pixel at which it does.</summary>
    public List<(RectNode Control, Vector2 Pixel)> Controls =>
    [
        .. from node in Rectangles()
           where node is Button or Slider && IsShown(node)
           let pixel = TapPointOf(node)
           where pixel is not null
           select (node, pixel.Value),
    ];

    /// <summary>Whether a text, or a node of that name, is on the screen.</summary>
    public bool Sees(string what) => ShownAs(what).Any();

    /// <summary>Whether a tap on it would now reach a control that answers.</summary>
    public bool CanTap(string what) => ShownAs(what).Any(node => TapPointOf(node) is not null);

    public TestGame WaitToSee(string what, float seconds = Patience) =>
        WaitUntil(() => Sees(what), seconds, $"\"{what}\" to show");

    public TestGame WaitUntilGone(string what, float seconds = Patience) =>
        WaitUntil(() => !Sees(what), seconds, $"\"{what}\" to go");

    /// <summary>Taps a control as a player would, waiting until it shows, is uncovered, answers and has come to rest.</summary>
    public TestGame Tap(string what, float seconds = 10) => Tap(() => ShownAs(what), $"\"{what}\"", seconds);

    /// <inheritdoc cref="Tap(string, float)"/>
    public TestGame Tap(RectNode control, float seconds = 10) =>
        Tap(() => IsShown(control) ? [control] : [], control.Path, seconds);

    /// <summary>Taps where something shows, at once, whatever covers it and whether or not it answers.</summary>
    public TestGame TapOver(string what) => TapAt(Locate(what));

    /// <summary>The pixel at the middle of something that is on the screen.</summary>
    public Vector2 Locate(string what) =>
        ShownAs(what).LastOrDefault() is { } node ? VisiblePart(node).Center : throw Failure($"\"{what}\" is not on the screen.");

    /// <summary>Wheels the list that holds something until it is in the middle of the view, or the list ends.</summary>
    public TestGame ScrollTo(string what)
    {
        var item = Rectangles().LastOrDefault(node => IsCalled(node, what) && ListAbove(node) is not null)
            ?? throw Failure($"No list holds \"{what}\".");
        var list = ListAbove(item)!;
        var before = float.NaN;
        while (list.Offset != before && (!IsShown(item) || MathF.Abs(list.OffsetToCenter(item) - list.Offset) > list.Height / 8))
        {
            before = list.Offset;
            Wheel(VisiblePart(list).Center, MathF.Sign(list.Offset - list.OffsetToCenter(item)) / 4f);
        }

        return this;
    }

    private static ScrollView? ListAbove(Node node) => Lineage(node).OfType<ScrollView>().FirstOrDefault();

    private static IEnumerable<RectNode> Lineage(Node node)
    {
        for (var step = node; step is not null; step = step.Parent)
        {
            if (step is RectNode rect)
            {
                yield return rect;
            }
        }
    }

    private static bool IsCalled(RectNode node, string what) =>
        node.Name == what
        || (node is Label label && (label.Text == what || label.PlainText == what))
        || (what.Split('/') is [_, .., var name] path && node.Name == name && path.All(node.Path.Split('/').Contains));

    private static bool IsShown(RectNode node) =>
        node.IsActive && node is not Graphic { Color.A: <= 0 }
        && VisiblePart(node) is { Width: > 0, Height: > 0 }
        && Lineage(node).All(rect => rect.Alpha > 0);

    private static Rect VisiblePart(RectNode node)
    {
        // A node that only groups others may have no size of its own.
        var part = node.PixelBounds.Grown(node.Size == Vector2.Zero ? 1 : 0).Intersect(new Rect(default, Screen.Size));
        foreach (var rect in Lineage(node))
        {
            part = rect.Clips ? part.Intersect(rect.PixelBounds) : part;
            if (rect.SortOrder is not null)
            {
                break;
            }
        }

        return part;
    }

    /// <summary>A pixel of the node at which a tap reaches it, the control that it labels, or a control within it.</summary>
    private static Vector2? TapPointOf(RectNode node)
    {
        var part = VisiblePart(node);
        Vector2[] shares = [new(0.5f, 0.5f), new(0.5f, 0.05f), new(0.5f, 0.95f), new(0.05f, 0.5f), new(0.95f, 0.5f)];
        return shares.Select(share => (Vector2?)(part.Min + part.Size * share)).FirstOrDefault(pixel =>
            Canvases.HitTest(pixel!.Value) is { AnswersPointer: true } hit && IsControlOf(node, hit));
    }

    private static bool IsControlOf(RectNode node, RectNode hit) =>
        hit == node
        || (hit is Button or Slider && (node.IsWithin(hit) || (node is not Button && hit.IsWithin(node))))
        || (node is Label && hit is Button && IsBackdropOf(node, hit));

    // As in "Tap to continue", where the text lies over a button as large as its window.
    private static bool IsBackdropOf(RectNode label, RectNode button) =>
        button.Parent is { } window && label.IsWithin(window) && button.PixelBounds.Height >= Screen.Size.Y - 1
        && window.Tree().TakeWhile(node => node != label).Contains(button)
        && !Lineage(label).OfType<Button>().Any();

    private static string WhyNot(RectNode? node) => node is null
        ? "it is not on the screen"
        : Canvases.HitTest(VisiblePart(node).Center) switch
        {
            null => "nothing there takes taps",
            { AnswersPointer: false } hit => $"{hit.Path} is not interactable",
            var hit => $"the tap would land on {hit.Path}",
        };

    private List<RectNode> Rectangles()
    {
        Enter();
        Layout.Settle();
        List<RectNode> found = [];
        foreach (var canvas in Canvases.All.Where(canvas => canvas.Parent is not RectNode).OrderBy(canvas => canvas.SortOrder))
        {
            Gather(canvas);
        }

        return found;

        void Gather(Node node)
        {
            if (node is RectNode rect)
            {
                found.Add(rect);
            }

            for (var i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i].IsActiveSelf)
                {
                    Gather(node.Children[i]);
                }
            }
        }
    }

    private IEnumerable<RectNode> Shown() => Rectangles().Where(IsShown);

    private IEnumerable<RectNode> ShownAs(string what) => Rectangles().Where(node => IsCalled(node, what) && IsShown(node));

    private TestGame Tap(Func<IEnumerable<RectNode>> candidates, string what, float seconds)
    {
        // Something that never rests, such as a pulsing button, is tapped after a moment all the same.
        const int MostFramesToSettle = 45;
        Vector2? point = null;
        var framesInReach = 0;
        return TryWaitUntil(IsReady, seconds)
            ? TapAt(point!.Value)
            : throw Failure($"Cannot tap {what}: {WhyNot(candidates().LastOrDefault())}.");

        bool IsReady()
        {
            var before = point;
            point = candidates().Select(TapPointOf).FirstOrDefault(pixel => pixel is not null);
            framesInReach = point is null ? 0 : framesInReach + 1;
            return point is not null && (point == before || framesInReach > MostFramesToSettle);
        }
    }
}
