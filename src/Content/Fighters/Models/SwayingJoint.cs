/*
 * Swings a joint by simulating a weight sprung to the point where its tip would rest. Step
 * measures how far that point moved, updates velocity and lag, then aims the joint at the weight
 * and adds an idle wave. The carrier must be posed first, since its pose sets the resting point.
 */
namespace Brawlix.Content.Fighters;

/// <summary>Turns a joint toward a weight that follows its tip on a spring.</summary>
sealed class SwayingJoint(SceneObject joint, Sway sway, Vector3 tip, float phase)
{
    const float Damping = 9;
    const float TeleportDistance = 1.5f;

    // The weight's offset from the tip and its velocity, in world space.
    Vector3 lag;
    Vector3 velocity;
    /// <summary>
    /// Lies so far off that the first Step counts as a teleport and starts from rest.
    /// </summary>
    Vector3 lastTip = new(float.MaxValue);

    public void Step(float time, float seconds)
    {
        var carrier = joint.Parent!;
        var restingTip = carrier.ToWorld(joint.LocalPosition + tip);
        var moved = restingTip - lastTip;
        lastTip = restingTip;
        if (moved.Length() > TeleportDistance)
            (lag, velocity, moved) = (default, default, default);

        var length = Vector3.Distance(restingTip, joint.Position);
        // Damping draws the weight's speed toward that of the tip, while Drag resists its speed
        // through the world.
        velocity += (moved - velocity * seconds) * Damping - (lag * sway.Stiffness + velocity * sway.Drag) * seconds;
        lag = (lag + velocity * seconds - moved).Limited(length * sway.Reach);

        var along = tip.Normalized;
        var resting = sway.Dangles ? Vector3.Down : carrier.Rotation * along;
        var pulled = (Quaternion.Conjugate(carrier.Rotation) * (resting * length + lag)).Normalized;
        // The extra 0.001 keeps this from being a zero quaternion when the two directions are
        // opposite.
        var trail = Quaternion.Normalize(new(Vector3.Cross(along, pulled), 1.001f + Vector3.Dot(along, pulled)));
        var wave = time * sway.Pace * MathF.Tau - phase;
        var stir = sway.Stir * new Vector3(MathF.Sin(wave), MathF.Sin(wave * 0.8f), MathF.Cos(wave * 1.3f));
        joint.LocalRotation = trail * Quaternion.Angles(stir.X, stir.Y + sway.Aside + sway.Spin * time, stir.Z);
        joint.LocalScale = new(1 + sway.Flicker * MathF.Sin(wave * 1.7f));
    }
}
