namespace Brawlix.Engine.Animation;

/// <summary>The tweens that can be started. Each takes its starting value when its delay is over.</summary>
public static class Tweens
{
    const float PunchSwings = 1.5f;

    extension(ISceneMember owner)
    {
        /// <summary>Leads any number from one value to another.</summary>
        public Tween TweenValue(float from, float to, float seconds, Action<float> show) =>
            new(owner, seconds, () => share => show(float.Lerp(from, to, share)));

        public void KillTweens() => Tween.ForEachOf(owner, static tween => tween.Kill());

        public void CompleteTweens() => Tween.ForEachOf(owner, static tween => tween.Complete());
    }

    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            target.TweenFrom(() => target.Position, seconds, (from, t) => target.Position = Vector3.Lerp(from, to, t));

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            target.TweenFrom(
                () => target.LocalPosition,
                seconds,
                (from, t) => target.LocalPosition = Vector3.Lerp(from, to, t)
            );

        public Tween TweenScale(Vector3 to, float seconds) =>
            target.TweenFrom(
                () => target.LocalScale,
                seconds,
                (from, t) => target.LocalScale = Vector3.Lerp(from, to, t)
            );

        /// <summary>Turns about one of the object's own axes, by any angle.</summary>
        public Tween TweenTurn(Vector3 axis, float degrees, float seconds) =>
            target.TweenFrom(
                () => target.LocalRotation,
                seconds,
                (from, t) => target.LocalRotation = from * Quaternion.Around(axis, degrees * t)
            );

        /// <summary>Swells by a share of the scale and springs back.</summary>
        public Tween PunchScale(float share, float seconds) =>
            target
                .TweenFrom(
                    () => target.LocalScale,
                    seconds,
                    (from, t) =>
                        target.LocalScale = from * (1 + share * float.SinPi(2 * PunchSwings * t) * (1 - t) * (1 - t))
                )
                .Eased(Ease.Linear);

        /// <summary>Trembles about the local position, less and less, and ends where it began.</summary>
        public Tween ShakePosition(float strength, float seconds, float joltsPerSecond = 30) =>
            target.Shake(
                () => target.LocalPosition,
                seconds,
                joltsPerSecond,
                (from, jolt) => target.LocalPosition = from + jolt * strength
            );

        /// <summary>Trembles about the local rotation, less and less, and ends where it began.</summary>
        public Tween ShakeRotation(float degrees, float seconds, float joltsPerSecond = 30) =>
            target.Shake(
                () => target.LocalRotation,
                seconds,
                joltsPerSecond,
                (from, jolt) =>
                    target.LocalRotation = from * Quaternion.Euler(jolt.X * degrees, jolt.Y * degrees, jolt.Z * degrees)
            );

        Tween Shake<T>(Func<T> read, float seconds, float joltsPerSecond, Action<T, Vector3> show)
        {
            var count = Math.Max(2, (int)(seconds * joltsPerSecond));
            var jolts = new Vector3[count + 2];
            for (var index = 1; index < count; index++)
                jolts[index] = World.Current.EffectRandom.OnUnitSphere() * (1 - (index - 1f) / count);

            return target.TweenFrom(read, seconds, (from, t) => show(from, JoltAt(t * count))).Eased(Ease.Linear);

            Vector3 JoltAt(float place) => Vector3.Lerp(jolts[(int)place], jolts[(int)place + 1], place.Wrapped(1));
        }

        Tween TweenFrom<T>(Func<T> read, float seconds, Action<T, float> show) =>
            new(
                target,
                seconds,
                () =>
                {
                    var from = read();
                    return share => show(from, share);
                }
            );
    }
}
