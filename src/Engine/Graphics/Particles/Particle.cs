/*
 * Turns a particle's birth values into one quad. AddTo works out position and motion straight from
 * age, then asks ColorAt for the colour and Axes for the two half-axes. Nothing is stored between
 * frames, so skipping a draw changes nothing later.
 */
namespace Brawlix.Engine.Graphics;

/// <summary>A particle as it was born. All else follows from its age, so one that nobody draws costs no work.</summary>
readonly record struct Particle(
    Emitter Emitter,
    float Birth,
    float Life,
    Vector3 Origin,
    Vector3 Velocity,
    float Size,
    float Angle,
    float Spin,
    Color Shade
)
{
    const float GroundLift = 0.25f;

    public void AddTo(QuadBatch batch, float now, Visual effect, Viewpoint viewpoint)
    {
        var age = now - Birth;
        var progress = age / Life;
        // Birth speed decays exponentially, and this is its sum over the age: drag 2 at age 1
        // gives about 0.43 instead of 1. Zero drag would divide by zero, so it takes the plain
        // age.
        var travel = Emitter.Drag > 0 ? (1 - MathF.Exp(-Emitter.Drag * age)) / Emitter.Drag : age;
        var fall = Vector3.Down * Emitter.Gravity * age;
        var position = Origin + Velocity * travel + fall * age / 2;
        // The bracket equals exp(-drag * age), the share of birth speed left. Drag never slows the
        // fall.
        var motion = Velocity * (1 - Emitter.Drag * travel) + fall;
        // What swells does so at once, like a blast; what shrinks holds its size at first.
        var sizing = Emitter.Growth > 1 ? Ease.OutCubic : Ease.InQuad;
        var radius = Size / 2 * float.Lerp(1, Emitter.Growth, sizing.At(progress));
        if (Emitter.IsAttached)
        {
            // Attached particles were born in the object's space, so gravity too has followed its
            // axes until here.
            position = effect.Object.ToWorld(position);
            motion = effect.Object.Rotation * motion;
            radius *= Math.Abs(effect.Object.WorldScale.Y);
        }

        var (right, up) = Axes(age, motion, effect.Object, viewpoint);
        var lift = Emitter.Facing == ParticleFacing.Camera ? radius : GroundLift;
        var middle = new QuadCorner(
            position,
            default,
            ColorAt(progress) * effect.Tint,
            Emitter.Shape,
            Emitter.Glow,
            lift
        );
        batch.Add(middle, right * radius, up * radius * Emitter.Stretch);
    }

    Color ColorAt(float progress)
    {
        var color = Color.Lerp(Emitter.Color, Emitter.EndColor ?? Emitter.Color, progress) * Shade;
        var appeared = Emitter.FadeIn > 0 ? (progress / Emitter.FadeIn).Saturated : 1;
        // With a FadeOut of 0.4, fading starts at progress 0.6.
        return color.WithAlpha(color.A * appeared * (1 - progress.ProgressBetween(1 - Emitter.FadeOut, 1)));
    }

    (Vector3 Right, Vector3 Up) Axes(float age, Vector3 motion, SceneObject effect, Viewpoint viewpoint)
    {
        if (Emitter.Shape is ParticleShape.Spark or ParticleShape.Bolt && !motion.IsNearZero)
            return (Vector3.Cross(motion, viewpoint.Forward).Normalized, motion.Normalized);

        var plane = Emitter.Facing switch
        {
            ParticleFacing.Up => Quaternion.Angles(90, effect.Rotation.Heading, 0),
            ParticleFacing.Forward => effect.Rotation,
            _ => viewpoint.Rotation,
        };
        var angle = Angle + Spin * age;
        var turn = plane * Quaternion.Around(Vector3.Forward, angle);
        // Narrows the width to nothing at 55 degrees and mirrors it at 110, which looks like
        // tumbling.
        var flutter = Emitter.Shape is ParticleShape.Confetti or ParticleShape.Petal ? float.CosPi(angle / 110) : 1;
        return (turn * Vector3.Right * flutter, turn * Vector3.Up);
    }
}
