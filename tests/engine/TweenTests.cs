/*
 * Checks tweens by the positions and callbacks they produce. xUnit builds a new instance for each
 * case, so a case gets its own empty game and its own node, and Dispose ends that game. A test
 * starts tweens on the node, moves game time on with Wait, Step or FastForward, and then compares
 * the node's position with a number worked out from the durations.
 */
namespace PrismPush.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEmpty();
    private readonly Node _node = new();

    /// <summary>
    /// Rounded so that the float error of many small frames does not upset an exact comparison.
    /// </summary>
    private float X => MathF.Round(_node.LocalPosition.X, 2);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out()
    {
        // The waits end at 1.5 s, half way through a move that began at 1 s from x = 10. Easing
        // out has covered 1 - 0.5 * 0.5 = 0.75 of the way, hence 10 + 0.75 * 10 = 17.5. A start
        // read before the delay would give 15.
        _node.TweenLocalMoveX(20, 1).WithDelay(1);
        _game.Wait(0.5f);
        _node.At(10, 0);
        _game.Wait(1);
        Assert.Equal(17.5f, X);
    }

    [Fact]
    public void A_sequence_keeps_its_order_even_when_one_frame_covers_all_of_it()
    {
        List<Vector3> seen = [];
        Tween.Sequence()
            .Append(_node.TweenLocalMoveX(1, 0.05f)).Join(_node.TweenLocalMoveY(5, 0.02f))
            .AppendCallback(() => seen.Add(_node.LocalPosition))
            .AppendInterval(0.05f).Append(_node.TweenLocalMoveX(3, 0.05f)).OnComplete(() => seen.Add(_node.LocalPosition));
        // The steps take 0.15 s together, so this second passes over them at once, yet the
        // callback must still find x = 1.
        _game.FastForward(TimeSpan.FromSeconds(1));
        Assert.Equal([new Vector3(1, 5, 0), new Vector3(3, 5, 0)], seen);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 2)]
    [InlineData(LoopType.BackAndForth, 7.5f, 1)]
    public void A_sequence_loops(LoopType type, float x, int starts)
    {
        var calls = 0;
        Tween.Sequence().AppendCallback(() => calls++).Append(_node.TweenLocalMoveX(10, 1).WithEase(Ease.Linear))
            .WithLoops(Tween.Forever, type);
        // A quarter into the second pass, Restart stands at 2.5 and has run the callback again.
        // BackAndForth is on its way back from 10, at 7.5, and has not returned to the callback.
        _game.Wait(1.25f);
        Assert.Equal((x, starts), (X, calls));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void Killing_by_id_completes_only_when_asked_and_always_ends_the_wait(bool complete, float x)
    {
        var (completed, waited) = (false, false);
        _game.Enter();
        Await(_node.TweenLocalMoveX(10, 1).WithId("slide").OnComplete(() => completed = true)).Forget();
        // Completing moves the node to 10 and calls OnComplete, while a plain kill leaves it at 0.
        // The await must finish either way, or its caller would hang.
        Tween.KillAll("slide", complete);
        _game.Step();
        Assert.Equal((x, complete, true), (X, completed, waited));

        async Task Await(Tween tween)
        {
            await tween;
            waited = true;
        }
    }

    [Fact]
    public void A_tween_dies_with_its_node_and_an_unscaled_one_ignores_the_time_scale()
    {
        var doomed = new Node();
        doomed.TweenScale(2, 1).Unscaled().OnComplete(() => Assert.Fail("Completed on a destroyed node."));
        doomed.DestroyNow();
        _node.TweenLocalMoveX(1, 1).Unscaled();
        _node.TweenLocalMoveY(1, 1);
        Time.Scale = 0;
        _game.Wait(2);
        Assert.Equal(Vector3.UnitX, _node.LocalPosition);
    }

    [Theory]
    [InlineData("punch", 0)]
    [InlineData("shake", 0)]
    [InlineData("jump", 4)]
    [InlineData("path", 4)]
    public void Roundabout_tweens_leave_the_straight_line_and_end_where_they_should(string kind, float endX)
    {
        var end = new Vector3(endX, 0, 0);
        var stray = 0f;
        var tween = kind switch
        {
            "punch" => _node.PunchPosition(Vector3.One, 1),
            "shake" => _node.ShakePosition(Vector3.One, 1, randomness: 0),
            "jump" => _node.TweenLocalJump(end, 1, 1, 1),
            _ => _node.TweenPath([new Vector3(2, 1, 0), end], 1),
        };
        // Only the highest Y is kept: it proves the detour, which the end position alone could
        // not.
        tween.OnUpdate(() => stray = MathF.Max(stray, _node.LocalPosition.Y));
        _game.Wait(1.1f);
        Assert.InRange(stray, 0.5f, 1.05f);
        Assert.Equal(0, Vector3.Distance(end, _node.LocalPosition), tolerance: 1e-4);
    }
}
