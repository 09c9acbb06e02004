namespace ZuboGames.Game.Doors;

// The size-changing door, which walks back and forth through a list of widths.
public sealed partial class Door
{
    private (int Index, bool IsBackward) _sizeStep = (data.CurrentSizeChangeIndex, data.SizeChangeWayBackward);

    public bool HasSizeChanger => data.HasSizeChanger;

    private (int Index, bool IsBackward) NextSizeStep =>
        (_sizeStep.IsBackward ? _sizeStep.Index > 0 : _sizeStep.Index == data.ChangeSizes.Count - 1)
            ? (_sizeStep.Index - 1, true)
            : (_sizeStep.Index + 1, false);

    public void ChangeDoorSize()
    {
        _sizeStep = NextSizeStep;
        ShowDoorSize(immediately: false);
    }

    private void ShowDoorSize(bool immediately) => _sizeChanger?.SetDoorSize(Size, GetGrowthAhead(), immediately);

    /// <summary>How many cells the door gains, or below 0 loses, before it turns round.</summary>
    private int GetGrowthAhead() => (data.ChangeSizes[NextSizeStep.Index] < Size ? data.ChangeSizes.Min() : MaxSize) - Size;
}
