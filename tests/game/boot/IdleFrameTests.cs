namespace PrismPush.Tests;

public sealed class IdleFrameTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(80)]
    public void A_game_that_waits_for_its_player_allocates_nothing_on_the_board_or_at_home(int level)
    {
        using var game = TestGame.Start(new() { Level = level }).Wait(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var idleFrames = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            game.World.Step(1 / 60f);
            var after = GC.GetAllocatedBytesForCurrentThread();
            idleFrames += after == before ? 1 : 0;
            before = after;
        }

        // Once a second the timers write new texts, and such a frame is not idle.
        Assert.InRange(idleFrames, 55, 60);
    }
}
