namespace ZuboGames.Game.Doors;

// The size-changing door, which walks back and forth through a list of widths.
public sealed partial class Door
{
    private (int Index, bool IsBackward) _sizeStep = (data.CurrentSizeChangeIndex, data.SizeChangeWayBackward);

    public bool HasSizeChanger => data.HasSizeChanger;

    /// <summary>The width after the next change.</summary>
    public int NextSize => HasSizeChanger ? data.ChangeSizes[NextSizeStep.Index] : Size;

    private (int Index, bool IsBackward) NextSizeStep =>
        (_sizeStep.IsBackward ? _sizeStep.Index > 0 : _sizeStep.Index == data.ChangeSizes.Count - 1)
            ? (_sizeStep.Index - 1, true)
            : (_sizeStep.Index + 1, false);

    public void ChangeDoorSize()
    {
        _sizeStep = NextSizeStep;
        _sizeChanger?.SetDoorSize(Size, NextSize, immediately: false);
    }
}
