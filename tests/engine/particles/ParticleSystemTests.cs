/*
 * Runs particle systems in a headless-style test game and counts what lives in their first swarm.
 * The tests cover one effect's life from burst to Stopped, a ParticleBudget shared through a
 * recipe, the random draws behind particle positions, and the reuse of pooled effects. Nodes have
 * to be spawned and the game stepped before a burst can be counted.
 */
namespace PrismPush.Tests;

public sealed class ParticleSystemTests
{
    [Fact]
    public void An_effect_emits_its_burst_and_its_rate_then_reports_its_end_once_and_can_be_shown_again()
    {
        using var game = TestGame.StartEmpty();
        var recipe = new ParticleRecipe { Burst = 5, Rate = 21, Duration = 0.5f, Lifetime = (1, 1) };
        var effect = new Node().Spawn().Attach(new ParticleSystem(recipe) { HidesWhenStopped = true });
        var stops = 0;
        effect.Stopped += () => stops++;

        game.Wait(0.8f);
        // The rate gives 21 * 0.5 = 10.5, so 10 whole particles join the burst of 5. With a
        // lifetime of 1 s none has died at 0.8 s.
        Assert.Equal((15, 0), (effect.Swarms[0].Particles.Length, stops));

        game.Wait(2);
        Assert.Equal((1, false), (stops, effect.Node.IsActive));

        effect.Node.SetActive(true);
        game.Step();
        Assert.Equal(5, effect.Swarms[0].Particles.Length);
    }

    [Fact]
    public void Effects_that_share_a_budget_emit_no_more_than_it_allows_and_emit_again_as_theirs_die_or_go()
    {
        using var game = TestGame.StartEmpty();
        var budget = new ParticleBudget(8);
        var recipe = new ParticleRecipe { Burst = 5, Lifetime = (1, 1), Budget = budget };
        ParticleSystem Play() => new Node().Spawn().Attach(new ParticleSystem(recipe));

        var (first, second) = (Play(), Play());
        game.Step();
        // The first effect takes 5 of the 8, which leaves 3 for the second.
        Assert.Equal((5, 3, 8), (first.Swarms[0].Particles.Length, second.Swarms[0].Particles.Length, budget.Alive));

        game.Wait(1.5f);
        var third = Play();
        game.Step();
        Assert.Equal((5, 5), (third.Swarms[0].Particles.Length, budget.Alive));

        // Destroying the effect must hand back its 5 living particles at once, or the budget would
        // stay short.
        third.Node.DestroyNow();
        Assert.Equal(0, budget.Alive);
    }

    [Fact]
    public void An_effect_after_a_spent_budget_draws_the_decoration_that_it_would_have_drawn_anyway()
    {
        // With a budget of 8 the second held effect emits only 3 of its 5. It must still use up
        // the same random numbers, or the effect after it would be placed differently from the run
        // with 100.
        Assert.Equal(PositionsAfterABurst(budget: 100), PositionsAfterABurst(budget: 8));

        static Vector3[] PositionsAfterABurst(int budget)
        {
            using var game = TestGame.StartEmpty();
            var held = new ParticleRecipe { Burst = 5, Area = Vector3.One, Budget = new ParticleBudget(budget) };
            var after = new ParticleRecipe { Burst = 5, Area = Vector3.One };
            // The order matters: the effect under test comes last, after the budget has run out.
            foreach (var recipe in new[] { held, held, after })
            {
                new Node().Spawn().Attach(new ParticleSystem(recipe));
            }

            game.Step();
            return [.. game.FindAll<ParticleSystem>().Single(effect => effect.Swarms[0].Recipe == after)
                .Swarms[0].Particles.ToArray().Select(particle => particle.Position)];
        }
    }

    [Fact]
    public void A_pooled_effect_returns_by_itself_and_is_used_again()
    {
        using var game = TestGame.Start();
        var first = SnowParticle.Spawn(Vector3.Zero, Quaternion.Identity);
        Assert.NotSame(first, SnowParticle.Spawn(Vector3.Zero, Quaternion.Identity));

        game.Wait(2);

        Assert.False(game.Has<SnowParticle>());
        // Two are spawned because the pool holds two by now and may hand out either one first.
        Assert.Contains(first, Enumerable.Range(0, 2).Select(_ => SnowParticle.Spawn(Vector3.Zero, Quaternion.Identity)));
    }
}
