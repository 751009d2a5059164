/*
 * Builds each tween as a ValueTween from a pair of delegates that read and write one property,
 * plus a function that mixes two values. The node methods go through the general ones or through
 * Turn. The constructor of Tween already puts it among the Tickers and sets it playing, so a
 * caller only chains settings. Stopping works from the same ticker list, which is why no tween has
 * to be kept by its maker.
 */
namespace Ostrevo.Kits;

/// <summary>Makes and stops tweens: <c>door.TweenHeight(3f, 0.4f).Eased(Ease.BackOut).OnComplete(Opened)</c>.</summary>
public static class Tweens
{
    public static void StopAll() => Stop(target: null);

    extension(SceneObject target)
    {
        // The start is read once, when the tween first shows a value, and kept for later replays.
        // A delayed tween therefore sets out from the value found after the delay.
        public Tween TweenNumber(Func<float> read, Action<float> write, float goal, float seconds) =>
            new ValueTween<float>(target, read, write, goal, seconds, float.Lerp);

        public Tween TweenVector(Func<Vector2> read, Action<Vector2> write, Vector2 goal, float seconds) =>
            new ValueTween<Vector2>(target, read, write, goal, seconds, Vector2.Lerp);

        public Tween TweenVector(Func<Vector3> read, Action<Vector3> write, Vector3 goal, float seconds) =>
            new ValueTween<Vector3>(target, read, write, goal, seconds, Vector3.Lerp);

        public Tween TweenColour(Func<Colour> read, Action<Colour> write, Colour goal, float seconds) =>
            new ValueTween<Colour>(target, read, write, goal, seconds, static (from, to, way) => from.Mix(to, way));

        /// <summary>Stops the tweens and sequences that were made on this object.</summary>
        public void StopTweens() => Stop(target);
    }

    extension(Node node)
    {
        public Tween TweenPosition(Vector3 goal, float seconds) =>
            node.TweenVector(() => node.Position, value => node.Position = value, goal, seconds);

        public Tween TweenLocalPosition(Vector3 goal, float seconds) =>
            node.TweenVector(() => node.LocalPosition, value => node.LocalPosition = value, goal, seconds);

        /// <summary>Changes only the local height.</summary>
        public Tween TweenHeight(float goal, float seconds) =>
            node.TweenNumber(
                () => node.LocalPosition.Y,
                height => node.LocalPosition = node.LocalPosition with { Y = height },
                goal,
                seconds
            );

        public Tween TweenScale(Vector3 goal, float seconds) =>
            node.TweenVector(() => node.LocalScale, value => node.LocalScale = value, goal, seconds);

        // Spreads one factor over the three axes: 1.6 becomes (1.6, 1.6, 1.6).
        public Tween TweenScale(float goal, float seconds) => node.TweenScale(new Vector3(goal), seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotation(Quaternion goal, float seconds) =>
            Turn(node, () => node.Rotation, value => node.Rotation = value, goal, seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenLocalRotation(Quaternion goal, float seconds) =>
            Turn(node, () => node.LocalRotation, value => node.LocalRotation = value, goal, seconds);

        /// <summary>Turns the whole way from the present angles, which read as 0..360: a yaw of 720 is two turns.</summary>
        public Tween TweenAngles(Vector3 goal, float seconds) =>
            node.TweenVector(() => node.Angles, value => node.Angles = value, goal, seconds);

        /// <summary>Turns the whole way from the present local angles, which read as 0..360.</summary>
        public Tween TweenLocalAngles(Vector3 goal, float seconds) =>
            node.TweenVector(() => node.LocalAngles, value => node.LocalAngles = value, goal, seconds);
    }

    /// <summary>
    /// Slerp takes the shorter arc, so a turn of more than half a circle goes the other way round.
    /// Between nearly equal rotations it blends linearly, and the normalizing keeps the result at
    /// unit length, also where a "back" ease passes a fraction outside 0..1.
    /// </summary>
    private static ValueTween<Quaternion> Turn(
        Node node,
        Func<Quaternion> read,
        Action<Quaternion> write,
        Quaternion goal,
        float seconds
    ) => new(node, read, write, goal, seconds, static (a, b, way) => Quaternion.Normalize(Quaternion.Slerp(a, b, way)));

    /// <summary>
    /// A null target matches every listed tween. Values stay where they are, and no completion
    /// callback runs.
    /// </summary>
    private static void Stop(SceneObject? target)
    {
        for (int i = 0; i < Tickers.All.Count; i++)
        {
            // Other tickers share the list and are passed over.
            if (Tickers.All[i] is Tween tween && (target is null || tween.Target == target))
                tween.Stop();
        }
    }
}
