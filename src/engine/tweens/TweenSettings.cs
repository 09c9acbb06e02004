namespace PrismPush.Engine.Tweens;

/// <summary>The settings of a tween, chained onto it where it is made.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Replaces the usual out-quad.</summary>
        public T WithEase(Easing easing) => tween.Set(() => tween.Easing = easing);

        public T WithDelay(float seconds) => tween.Set(() => tween.DelaySeconds = MathF.Max(seconds, 0));

        /// <summary>Plays <paramref name="count"/> times, or <see cref="Tween.Forever"/>.</summary>
        public T WithLoops(int count, LoopType type = LoopType.Restart) =>
            tween.Set(() => (tween.Loops, tween.LoopType) = (count, type));

        public T WithId(object id) => tween.Set(() => tween.Id = id);

        /// <summary>Runs on real time, whatever the time scale.</summary>
        public T Unscaled(bool isUnscaled = true) => tween.Set(() => tween.IsUnscaled = isUnscaled);

        public T OnStart(Action callback) => tween.Set(() => tween.Started += callback);

        public T OnUpdate(Action callback) => tween.Set(() => tween.Updated += callback);

        public T OnComplete(Action? callback) => tween.Set(() => tween.Completed += callback);

        /// <summary>Called last, whether the tween completed or was killed.</summary>
        public T OnEnd(Action callback) => tween.Set(() => tween.Ended += callback);

        private T Set(Action change)
        {
            change();
            return tween;
        }
    }
}
