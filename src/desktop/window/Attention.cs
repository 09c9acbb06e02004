namespace PrismPush.Desktop;

/// <summary>Follows whether the player is with the game, from what the window system says of the window's focus.</summary>
/// <remarks>
/// A game starts as focused whatever the system says, and stays so until the player has used it while it had the focus:
/// a bare virtual screen never gives the focus, and another window may take it back while this one starts.
/// </remarks>
internal sealed class Attention
{
    private bool _hasBeenUsed;

    /// <param name="isPressed">Whether the player pressed in the window since the last time of asking.</param>
    public bool IsInFront(bool isFocused, bool isMinimised, bool isPressed)
    {
        _hasBeenUsed |= isFocused && isPressed;
        return !isMinimised && (isFocused || !_hasBeenUsed);
    }
}
