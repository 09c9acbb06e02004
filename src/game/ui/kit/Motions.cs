namespace ZuboGames.Game.InterfaceKit;

/// <summary>The small motions that keep a screen alive. All run on real time, so they go on while the game is paused.</summary>
/// <remarks>The endless ones move with the ambient clock, a few steps a second, so that a still screen costs next to nothing.</remarks>
public static class Motions
{
    private const float PopSeconds = 0.35f;

    extension<T>(T node) where T : Node
    {
        /// <summary>Breathes around scale 1 for ever.</summary>
        public T Pulsing(float amount = 0.04f, float period = 1.2f) =>
            node.With(new Cycle(period, turn => node.Scaled(1 + amount * Wave(turn))));

        /// <summary>Swells from scale 1 to 1 + <paramref name="amount"/> and back, once a period, for ever.</summary>
        public T Swelling(float amount, float period) =>
            node.With(new Cycle(period, turn => node.Scaled(1 + amount * (1 - MathF.Cos(turn * MathF.Tau)) / 2)));

        /// <summary>Floats up and down around where it was put.</summary>
        public T Bobbing(float height = 10, float period = 2)
        {
            var lift = 0f;
            return node.With(new Cycle(period, turn =>
            {
                node.LocalPosition += Vector3.UnitY * (height * Wave(turn) - lift);
                lift = height * Wave(turn);
            }));
        }

        public T Rocking(float degrees = 5, float period = 1.6f) =>
            node.With(new Cycle(period, turn => node.Turned(degrees * Wave(turn))));

        /// <summary>Turns clockwise, once in <paramref name="period"/> seconds.</summary>
        public T Spinning(float period = 16) => node.With(new Cycle(period, turn => node.Turned(-360 * turn)));

        /// <summary>Pops in each time it becomes active.</summary>
        public T PoppingIn(float delay = 0) => node.With(new Entrance(delay));
    }

    extension(Node node)
    {
        /// <summary>Grows from nothing to scale 1, overshooting a little.</summary>
        public Tween PopIn(float delay = 0)
        {
            node.KillTweens();
            return node.Scaled(0).TweenScale(1, PopSeconds).WithEase(Ease.OutBack).WithDelay(delay).Unscaled();
        }

        /// <summary>Swells for a moment and settles at scale 1, as a counter does when something lands in it.</summary>
        public Tween Bump(float amount = 0.2f)
        {
            node.KillTweens();
            return node.Scaled(1 + amount).TweenScale(1, PopSeconds).Unscaled();
        }
    }

    private static float Wave(float turn) => MathF.Sin(turn * MathF.Tau);

    private sealed class Cycle(float period, Action<float> show) : Component
    {
        private float _turn;

        protected override void OnUpdate() => show(_turn = (_turn + Time.AmbientDeltaTime / period) % 1);
    }

    private sealed class Entrance(float delay) : Component
    {
        protected override void OnEnable() => Node.PopIn(delay);
    }
}
