/*
 * Tests the level solver, the proof of a written solution and the level generator against one
 * another. The theories append lines to one small crossing level, and Prove serves the resulting
 * text as a game's sole level, with null meaning that no fault was found. A solver answer passes
 * when its count matches and its drags, written back into the level, survive that proof.
 */
using PrismPush.DevKit.Levels;

namespace PrismPush.Tests;

public class LevelToolTests
{
    /// <summary>Each group stands before the other's door, and the pocket below has room for one.</summary>
    private const string Crossing = """
        # # # # #
        B a . b A
        # # . # #
        # # # # #
        a A: red
        b B: blue

        """;

    /// <summary>
    /// Null stands for no solution. In the plain crossing the count is 1: one group waits in the
    /// pocket while the other passes.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("a: rainbow", 0)]
    [InlineData("a: ice 1", null)]
    [InlineData("a b: horizontal", null)]
    [InlineData("a: horizontal bomb 1", 1)]
    [InlineData("a b: curtain closed", null)]
    [InlineData("A B: switch on", null)]
    [InlineData("A: barred", 1)]
    [InlineData("path red 2,2", null)]
    public void The_solver_finds_the_fewest_set_aside_moves_and_the_game_agrees(string legend, int? setAsides)
    {
        var solution = new Solver(new Puzzle(LevelFile.Parse("crossing", Crossing + legend).Level), Effort.Careful).Solve();

        Assert.Equal(setAsides, solution?.SetAsides);
        Assert.Null(solution is null ? null : Prove(LevelText.WithSolution(Crossing + legend, solution.Drags)));
    }

    /// <summary>
    /// Cells are x,y from the bottom left, counted from 0: a leaves 1,2 for the pocket at 2,1, b
    /// crosses to 1,2, then a goes out by 3,2.
    /// </summary>
    [Theory]
    [InlineData("exit 1,2 3,2", 60, "0 groups left by drag 1")]
    [InlineData("move 1,2 2,2 2,1\nexit 3,2 1,2", 60, "in vain for the win")]
    [InlineData("move 1,2 2,2 2,1\nexit 3,2 1,2\nexit 2,1 2,2 3,2\na: timer 3", 60, "0 groups left by drag 3")]
    [InlineData("move 1,2 2,2 2,1\nexit 3,2 1,2\nexit 2,1 2,2 3,2", 5, "takes 6 s of 5")]
    public void A_proof_fails_for_a_solution_that_is_wrong_short_or_too_slow(string solution, float minDuration, string fault) =>
        Assert.Contains(fault, Prove(Crossing + solution, minDuration));

    [Fact]
    public void The_generator_repeats_itself_from_its_seed_and_makes_levels_that_the_game_can_play()
    {
        // AsOrdered keeps the seeds' order, so texts 0 and 1 share seed 7 although they are made
        // in parallel.
        var texts = new[] { 7, 7, 8 }.AsParallel().AsOrdered().Select(seed => new Curriculum(seed).Design(15)).ToArray();

        Assert.Equal(texts[0], texts[1]);
        Assert.NotEqual(texts[0], texts[2]);
        Assert.Null(Prove(texts[2]));
    }

    private static string? Prove(string text, float minDuration = 60) =>
        new Proof(new AllLevels(["level"], _ => text, new()), new("level", 120, minDuration)).FindFault();
}
