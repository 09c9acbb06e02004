namespace PrismPush.Tests;

/// <summary>A vacuum that only notes what it is given.</summary>
internal sealed class RecordingVacuum : IColorVacuum
{
    public List<BlockGroup> Taken { get; } = [];

    public void VacuumBlockGroup(BlockGroup blockGroup) => Taken.Add(blockGroup);
}
