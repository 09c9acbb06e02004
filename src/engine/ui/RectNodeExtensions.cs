namespace PrismPush.Engine.UI;

/// <summary>The words that interface templates are written in, and the tweens of a rectangle.</summary>
public static class RectNodeExtensions
{
    extension<T>(T node) where T : RectNode
    {
        public T Sized(float width, float height) => node.Wide(width).Tall(height);

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width)
        {
            (node.HugsWidth, node.Width) = (false, width);
            return node;
        }

        public T Tall(float height)
        {
            (node.HugsHeight, node.Height) = (false, height);
            return node;
        }

        /// <summary>Puts the node's pivot at an offset from a point of its parent.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            (node.IgnoresLayout, node.AnchorMin, node.AnchorMax, node.AnchoredPosition) =
                (true, anchor, anchor, new Vector2(x, y));
            return node;
        }

        /// <summary>Puts the node's own side or corner against the same one of its parent, moved by an offset.</summary>
        public T Docked(Vector2 side, float x = 0, float y = 0) => node.Pivoted(side).Anchored(side, x, y);

        public T Pivoted(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        /// <summary>Covers the parent but for a margin.</summary>
        public T Stretched(Edges margin = default) =>
            node.Spanning(Axis.Horizontal, margin.Left, margin.Right).Spanning(Axis.Vertical, margin.Bottom, margin.Top);

        /// <summary>Spans the parent along one axis, keeping its anchoring on the other.</summary>
        public T Spanning(Axis axis, float lowMargin = 0, float highMargin = 0)
        {
            var (i, margins) = ((int)axis, lowMargin + highMargin);
            node.IgnoresLayout = true;
            node.HugsWidth &= axis != Axis.Horizontal;
            node.HugsHeight &= axis != Axis.Vertical;
            (node.AnchorMin, node.AnchorMax) = (node.AnchorMin.WithElement(i, 0), node.AnchorMax.WithElement(i, 1));
            node.SizeDelta = node.SizeDelta.WithElement(i, -margins);
            node.AnchoredPosition = node.AnchoredPosition.WithElement(i, lowMargin - margins * node.Pivot[i]);
            return node;
        }

        /// <inheritdoc cref="RectNode.Flex"/>
        public T Flexible(float share = 1)
        {
            node.Flex = share;
            return node;
        }

        /// <inheritdoc cref="RectNode.FillsAcross"/>
        public T FillingAcross()
        {
            node.FillsAcross = true;
            return node;
        }

        /// <inheritdoc cref="RectNode.IsPointerTarget"/>
        public T Blocking()
        {
            node.IsPointerTarget = true;
            return node;
        }

        /// <inheritdoc cref="RectNode.Clips"/>
        public T Clipping()
        {
            node.Clips = true;
            return node;
        }

        /// <inheritdoc cref="RectNode.SortOrder"/>
        public T Layered(int sortOrder)
        {
            node.SortOrder = sortOrder;
            return node;
        }

        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }
    }

    extension(RectNode node)
    {
        public Tween TweenAlpha(float to, float duration) =>
            Tween.To(() => node.Alpha, alpha => node.Alpha = alpha, to, duration, node);

        public Tween TweenAnchored(Vector2 to, float duration) =>
            Tween.To(() => node.AnchoredPosition, position => node.AnchoredPosition = position, to, duration, node);

        public Tween TweenAnchoredX(float to, float duration) => Tween.To(
            () => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, to, duration, node);

        public Tween TweenAnchoredY(float to, float duration) => Tween.To(
            () => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, to, duration, node);
    }
}
