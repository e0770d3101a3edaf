namespace Brawlix.Engine.Animation;

/// <summary>The tweens that can be started. Each takes its starting value when its delay is over.</summary>
public static class Tweens
{
    const float PunchSwings = 1.5f;

    extension(ISceneMember owner)
    {
        /// <summary>Leads any number from one value to another.</summary>
        public Tween TweenValue(float from, float to, float seconds, Action<float> show) =>
            new Tween<float>(owner, seconds, () => from, (start, share) => show(float.Lerp(start, to, share)));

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

        Tween TweenFrom<T>(Func<T> read, float seconds, Action<T, float> show) =>
            new Tween<T>(target, seconds, read, show);
    }
}
