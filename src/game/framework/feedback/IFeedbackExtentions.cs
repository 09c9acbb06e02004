/*
 * Each setter wraps one assignment in a lambda and hands it to Set, which runs it and returns the
 * same feedback as its own type T, so calls can be chained in any order.
 */
namespace ZuboGames.Systems.Feedbacks;

/// <summary>The settings of a feedback, chained onto it where it is made.</summary>
public static class IFeedbackExtentions
{
    extension<T>(T feedback) where T : BaseFeedback
    {
        public T SetAppearPosition(RectNode spot) => feedback.Set(() => feedback.AppearPosition = spot.Position);

        public T SetDisappearAncOffset(Vector2 offset) => feedback.Set(() => feedback.DisappearAncOffset = offset);

        public T SetDuration(float seconds) => feedback.Set(() => feedback.Duration = seconds);

        public T SetRotationAngle(float degrees) => feedback.Set(() => feedback.RotationAngle = degrees);

        public T SetRotationRepeat(int swings) => feedback.Set(() => feedback.RotationRepeat = swings);

        // The change runs before this returns, so SetAppearPosition reads the spot's position
        // once, during the call.
        private T Set(Action change)
        {
            change();
            return feedback;
        }
    }
}
