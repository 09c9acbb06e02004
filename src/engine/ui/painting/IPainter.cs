namespace PrismPush.Engine.UI;

/// <summary>What a host needs to be able to draw for the interface to show. Everywhere y points up.</summary>
public interface IPainter
{
    /// <summary>From the units of the calls that follow to the window's pixels.</summary>
    Matrix3x2 Transform { set; }

    /// <summary>The pixels to which drawing is confined, or null for all.</summary>
    Rect? Clip { set; }

    /// <summary>Whether what follows is drawn without its hues.</summary>
    bool IsGrey { set; }

    /// <param name="bottom">The colour into which it shades towards its lower edge, if any.</param>
    void FillRect(Rect area, Color color, Color? bottom = null);

    /// <summary>Draws a sprite stretched over <paramref name="area"/>.</summary>
    /// <param name="part">Shows only this share of the area, with (0, 0) at its bottom left and (1, 1) at its top right.</param>
    /// <param name="sweep">Shows only this share of a full turn about its centre, clockwise from the top.</param>
    void DrawSprite(Sprite sprite, Rect area, Color tint, Rect? part = null, float sweep = 1);

    /// <summary>Draws one line from <paramref name="origin"/> on its baseline, stepping by <see cref="Typeface.Advance"/>.</summary>
    /// <param name="outline">How far the letters are thickened on every side; 0 for the plain letters.</param>
    void DrawText(ReadOnlySpan<char> text, Vector2 origin, Typeface typeface, float size, Color color, float outline = 0);
}

/// <summary>A component that draws on the canvas, in its node's space, over the node and under its children.</summary>
public interface IPainted
{
    void Paint(IPainter painter, float alpha);
}
