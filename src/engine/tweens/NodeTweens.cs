/*
 * Builds tweens that read a starting pose from a node and then write a pose worked out from that
 * start and the eased share. Simple moves and scales go through Tween.To, while turns, jumps,
 * paths and wobbles pass their own step to Tween.Of. Because each step starts from the pose first
 * read, nothing accumulates from frame to frame. Spins scale their angles before making a
 * quaternion, which is how whole turns survive: 720 at a share of 0.25 is a half turn.
 */
namespace PrismPush.Engine.Tweens;

/// <summary>Tweens of a node's pose. Each has the node as its target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        // Also ends tweens and sequences made elsewhere with this node as id or target. A tween
        // inside a sequence is passed over, so it has to be ended through its sequence.
        public void KillTweens(bool complete = false) => Tween.KillAll(node, complete);

        // Writes the world position at each step, so a parent that moves meanwhile does not carry
        // the node off its line.
        public Tween TweenMove(Vector3 to, float duration) =>
            Tween.To(() => node.Position, p => node.Position = p, to, duration, node);

        public Tween TweenLocalMove(Vector3 to, float duration) =>
            Tween.To(() => node.LocalPosition, p => node.LocalPosition = p, to, duration, node);

        public Tween TweenLocalMoveX(float to, float duration) => node.TweenLocalAxis(0, to, duration);

        public Tween TweenLocalMoveY(float to, float duration) => node.TweenLocalAxis(1, to, duration);

        public Tween TweenLocalMoveZ(float to, float duration) => node.TweenLocalAxis(2, to, duration);

        public Tween TweenScale(float to, float duration) => node.TweenScale(new Vector3(to), duration);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.To(() => node.LocalScale, s => node.LocalScale = s, to, duration, node);

        /// <summary>Turns the short way to these world Euler angles.</summary>
        public Tween TweenRotate(Vector3 to, float duration) =>
            Tween.Of(node, duration, () => node.Rotation,
                (from, t) => node.Rotation = Quaternion.Slerp(from, Rotations.FromEuler(to), t));

        /// <summary>Turns the short way to these local Euler angles.</summary>
        public Tween TweenLocalRotate(Vector3 to, float duration) => Tween.Of(
            node, duration, () => node.LocalRotation,
            (from, t) => node.LocalRotation = Quaternion.Slerp(from, Rotations.FromEuler(to), t));

        /// <summary>Turns by these angles about the node's own axes, whole turns included.</summary>
        public Tween TweenSpin(Vector3 by, float duration) =>
            Tween.Of(node, duration, () => node.LocalRotation,
                (from, t) => node.LocalRotation = from * Rotations.FromEuler(by * t));

        /// <summary>Goes to a local position in <paramref name="jumps"/> arcs of <paramref name="height"/> along y.</summary>
        public Tween TweenLocalJump(Vector3 to, float height, int jumps, float duration) =>
            Tween.Of(node, duration, () => node.LocalPosition, (from, t) =>
            {
                // The share within the current arc. With 2 jumps, t = 0.25 gives 0.5, the top of
                // the first arc, and t = 0.5 gives 0, a landing.
                var arc = t * jumps % 1;
                // The factor 4 makes the peak equal the height, since arc * (1 - arc) is at most
                // 0.25. At t = 1 the arc is 0 again, so a whole number of jumps ends exactly on
                // the target.
                node.LocalPosition = Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * arc * (1 - arc));
            }).WithEase(Ease.Linear);

        /// <summary>Follows a path from where the node is through world <paramref name="points"/>, at an even speed.</summary>
        public Tween TweenPath(
            Vector3[] points, float duration, PathShape shape = PathShape.CatmullRom, PathFacing? facing = null) =>
            Tween.Of(node, duration, () => new TweenRoute(node.Position, points, shape), (route, t) =>
            {
                node.Position = route.At(t);
                // Without a facing the node keeps the rotation it has, so another tween may turn
                // it along the way.
                node.Rotation = facing?.Along(route, t) ?? node.Rotation;
            });

        /// <summary>Follows a path from where the node is through local <paramref name="points"/>, at an even speed.</summary>
        public Tween TweenLocalPath(
            Vector3[] points, float duration, PathShape shape = PathShape.CatmullRom, PathFacing? facing = null) =>
            Tween.Of(node, duration, () => new TweenRoute(node.LocalPosition, points, shape), (route, t) =>
            {
                node.LocalPosition = route.At(t);
                node.LocalRotation = facing?.Along(route, t) ?? node.LocalRotation;
            });

        // The wobble is made here, once, and gets the same duration as the tween that plays it.
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            node.WobbleScale(Wobble.Punch(punch, duration, vibrato, elasticity), duration);

        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            node.WobblePosition(Wobble.Punch(punch, duration, vibrato, elasticity), duration);

        public Tween ShakeScale(Vector3 strength, float duration, int vibrato = 10, float randomness = 90) =>
            node.WobbleScale(Wobble.Shake(strength, duration, vibrato, randomness), duration);

        public Tween ShakePosition(Vector3 strength, float duration, int vibrato = 10, float randomness = 90) =>
            node.WobblePosition(Wobble.Shake(strength, duration, vibrato, randomness), duration);

        // The strength is added to local Euler angles, so it is in their unit.
        public Tween ShakeRotation(Vector3 strength, float duration, int vibrato = 10, float randomness = 90) =>
            node.WobbleRotation(Wobble.Shake(strength, duration, vibrato, randomness), duration);

        // Reads the whole position afresh and replaces one element, so tweens of different axes
        // can run together. A tween of the whole local position would overwrite them.
        private Tween TweenLocalAxis(int axis, float to, float duration) => Tween.To(
            () => node.LocalPosition[axis],
            value => node.LocalPosition = node.LocalPosition.WithElement(axis, value),
            to, duration, node);

        private Tween WobbleScale(Wobble wobble, float duration) =>
            node.Wobbling(wobble, duration, () => node.LocalScale, scale => node.LocalScale = scale);

        private Tween WobblePosition(Wobble wobble, float duration) =>
            node.Wobbling(wobble, duration, () => node.LocalPosition, position => node.LocalPosition = position);

        private Tween WobbleRotation(Wobble wobble, float duration) =>
            node.Wobbling(wobble, duration, () => node.LocalEulerAngles, angles => node.LocalEulerAngles = angles);

        // The offset is added to the pose read at the beginning, so a wobble begun in the middle
        // of another move swings about the pose of that moment. The easing is linear because the
        // wobble takes the share as its own time.
        private Tween Wobbling(Wobble wobble, float duration, Func<Vector3> get, Action<Vector3> set) =>
            Tween.Of(node, duration, get, (rest, t) => set(rest + wobble.At(t))).WithEase(Ease.Linear);
    }
}
