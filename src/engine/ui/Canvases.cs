/*
 * Splits the trees of the enabled canvases into layers sorted by order, and walks these to paint
 * from back to front or to hit test from front to back. The layers are gathered afresh for each
 * query, after the canvases are fitted to the window and layout is settled. Both walks leave out
 * children with a sort order of their own, as these are layers themselves. Painting begins at the
 * topmost rectangle that is opaque and fills the window, since nothing drawn before it would be
 * seen.
 */
namespace PrismPush.Engine.UI;

/// <summary>All that the interface shows: draws it, and finds what lies under a pixel.</summary>
public static class Canvases
{
    private static readonly PerRun<List<Canvas>> Active = new(() => []);
    private static readonly PerRun<List<Layer>> SortedLayers = new(() => []);

    public static IReadOnlyList<Canvas> All => Active.Value;

    /// <summary>Whether something opaque in front of the 3D world fills the window.</summary>
    public static bool HidesWorld => Layers().Exists(static layer => layer.Root.SortOrder >= 0 && CoverIn(layer) is not null);

    /// <summary>Draws the layers that lie behind the 3D world, or those in front of it.</summary>
    public static void Paint(IPainter painter, bool behindWorld)
    {
        var layers = Layers();
        // The cover is sought in all layers, not just those of this pass. With orders -1, 0 and 5
        // and a cover in 0, first is 1 and the pass behind the world draws nothing. Without a
        // cover it is -1, and all layers count.
        var first = layers.FindLastIndex(static layer => CoverIn(layer) is not null);
        for (var i = Math.Max(first, 0); i < layers.Count; i++)
        {
            if (layers[i].Root.SortOrder < 0 == behindWorld)
            {
                var cover = i == first ? CoverIn(layers[i]) : null;
                painter.Clip = null;
                Paint(painter, layers[i].Root, layers[i].Look, clip: null, ref cover);
            }
        }

        painter.Clip = null;
        painter.IsGrey = false;
    }

    /// <summary>The topmost rectangle that stops the pointer at a pixel.</summary>
    public static RectNode? HitTest(Vector2 pixel)
    {
        var layers = Layers();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            // This look comes from above the layer's root; the root's own setting is checked in
            // the recursive HitTest.
            if (layers[i].Look.BlocksRaycasts && HitTest(layers[i].Root, pixel) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>From the space of a node on a canvas to the window's pixels.</summary>
    internal static Matrix3x2 ToPixels(Node node)
    {
        var world = node.WorldMatrix;
        // Depth is dropped, keeping the x and y axes and the position. The interface's origin then
        // lands in the middle of the window.
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        return flat * Matrix3x2.CreateScale(Screen.PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);
    }

    internal static void Add(Canvas canvas) => Active.Value.Add(canvas);

    internal static void Remove(Canvas canvas) => Active.Value.Remove(canvas);

    internal static void FitToScreen()
    {
        foreach (var canvas in Active.Value)
        {
            canvas.Size = Screen.SizeInUnits;
        }

        // Must follow the resizing, so that layouts invalidated by it are arranged before anything
        // is measured or drawn.
        Layout.Settle();
    }

    private static List<Layer> Layers()
    {
        FitToScreen();
        // One list is refilled on every call, so a result holds only until the next call.
        var layers = SortedLayers.Value;
        layers.Clear();
        foreach (var canvas in Active.Value)
        {
            // A canvas directly under a rectangle is left to the walk from above, which also
            // brings what it inherits; taking it here too would list it twice.
            if (canvas.Parent is not RectNode)
            {
                Collect(canvas, new Look(1, false, true), layers);
            }
        }

        return layers;
    }

    private static void Collect(Node node, Look look, List<Layer> layers)
    {
        if (node is RectNode { SortOrder: { } order } root)
        {
            var place = layers.Count;
            // Stops at an equal order, so of two equals the later found lies in front: 0 and 5
            // joined by another 0 become 0, 0, 5.
            while (place > 0 && layers[place - 1].Root.SortOrder > order)
            {
                place--;
            }

            // Stored before the root's own look is added, because Paint adds it. Otherwise an
            // alpha of 0.5 would count twice and give 0.25.
            layers.Insert(place, new Layer(root, look));
        }

        look = look.Under(node);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActiveSelf)
            {
                Collect(node.Children[i], look, layers);
            }
        }
    }

    private static bool IsInParentsLayer(Node child) => child.IsActiveSelf && child is not RectNode { SortOrder: not null };

    /// <summary>The topmost opaque rectangle of a layer that fills the window.</summary>
    private static RectNode? CoverIn(Layer layer) => layer.Look.Alpha < 1 ? null : CoverIn(layer.Root);

    /// <remarks>A rectangle that clips what it holds to the whole window or more leaves all of it in view.</remarks>
    private static RectNode? CoverIn(Node node)
    {
        // Each of these rules out the whole subtree. A turned rectangle is refused because its
        // upright PixelBounds can fill the window while its corners leave gaps.
        if (node is RectNode { Alpha: < 1 } || node is RectNode { Clips: true } clipper && !FillsWindow(clipper)
            || node.LocalRotation != Quaternion.Identity)
        {
            return null;
        }

        // Later children are drawn over earlier ones and over their parent, so the topmost cover
        // is found by asking them first, from the last.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsInParentsLayer(node.Children[i]) && CoverIn(node.Children[i]) is { } cover)
            {
                return cover;
            }
        }

        return node is RectNode { IsOpaque: true } rect && FillsWindow(rect) ? rect : null;
    }

    private static bool FillsWindow(RectNode rect)
    {
        const float Tolerance = 0.01f;
        var pixels = rect.PixelBounds.Grown(Tolerance);
        return pixels.Contains(Vector2.Zero) && pixels.Contains(Screen.Size);
    }

    /// <param name="cover">Nothing is drawn until this rectangle's turn has come.</param>
    private static void Paint(IPainter painter, Node node, Look look, Rect? clip, ref RectNode? cover)
    {
        look = look.Under(node);
        if (look.Alpha <= 0)
        {
            return;
        }

        // Passed by reference, so once the cover is reached and cleared, every node after it in
        // the walk is drawn. Nodes before it are still walked, to get there.
        if (cover is null || cover == node)
        {
            cover = null;
            PaintOne(painter, node, look, clip);
        }

        var inner = clip;
        if (node is RectNode { Clips: true } clipper)
        {
            // A nested clip can only narrow the one around it; a null clip means there is none
            // yet.
            painter.Clip = inner = clip?.Intersect(clipper.PixelBounds) ?? clipper.PixelBounds;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (IsInParentsLayer(node.Children[i]))
            {
                Paint(painter, node.Children[i], look, inner, ref cover);
            }
        }

        // Siblings drawn next must not inherit this node's clip.
        if (inner != clip)
        {
            painter.Clip = clip;
        }
    }

    private static void PaintOne(IPainter painter, Node node, Look look, Rect? clip)
    {
        // Shadows and outlines reach a little beyond their rectangle.
        const float Overhang = 48;
        var toPixels = ToPixels(node);
        // A node scaled flat covers no area. Only its own drawing is skipped; the caller still
        // goes on to its children.
        if (MathF.Abs(toPixels.GetDeterminant()) < 1e-8f)
        {
            return;
        }

        painter.Transform = toPixels;
        painter.IsGrey = look.IsGrey;
        // Culling concerns the rectangle's own picture alone; components below are painted
        // regardless, as they may draw elsewhere.
        if (node is RectNode rect && rect.PixelBounds.Grown(Overhang).Overlaps(clip ?? new Rect(default, Screen.Size)))
        {
            rect.Paint(painter, look.Alpha);
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPainted painted and Component { IsRunning: true })
            {
                painted.Paint(painter, look.Alpha);
            }
        }
    }

    private static RectNode? HitTest(Node node, Vector2 pixel)
    {
        var rect = node as RectNode;
        // Either case shuts out the children too. Without Clips, a child reaching outside its
        // parent can still be hit.
        if (rect is { BlocksRaycasts: false } || (rect is { Clips: true } && !rect.ContainsPixel(pixel)))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsInParentsLayer(node.Children[i]) && HitTest(node.Children[i], pixel) is { } hit)
            {
                return hit;
            }
        }

        return rect is { IsPointerTarget: true } && rect.ContainsPixel(pixel) && rect.IsSolidAt(pixel) ? rect : null;
    }

    /// <summary>What a node inherits from the rectangles above it.</summary>
    private readonly record struct Look(float Alpha, bool IsGrey, bool BlocksRaycasts)
    {
        /// <summary>
        /// Alphas multiply, grey spreads downwards, and one rectangle that lets the pointer through
        /// does so for all beneath it.
        /// </summary>
        public Look Under(Node node) =>
            node is RectNode rect ? new Look(Alpha * rect.Alpha, IsGrey || rect.IsGrey, BlocksRaycasts && rect.BlocksRaycasts) : this;
    }

    private readonly record struct Layer(RectNode Root, Look Look);
}
