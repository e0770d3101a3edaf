/*
 * Holds a pose relative to rest: Rig adds the offset and multiplies in rotation and scale.
 */
namespace Brawlix.Engine.Animation;

/// <summary>How far one bone has left its rest placement.</summary>
public readonly record struct Joint(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>
    /// Leaves a bone unchanged, whereas default(Joint) would scale it to zero.
    /// </summary>
    public static readonly Joint Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>
    /// Rig calls this only while share is below 1.
    /// </summary>
    public static Joint Lerp(in Joint from, in Joint to, float share) =>
        new(
            Vector3.Lerp(from.Offset, to.Offset, share),
            Quaternion.Lerp(from.Rotation, to.Rotation, share),
            Vector3.Lerp(from.Scale, to.Scale, share)
        );
}
