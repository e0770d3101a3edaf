/*
 * Draws random points around the box's object: inside by an independent offset per axis, or on the
 * bounds by shooting a random direction outward.
 */
namespace Brawlix.Util;

/// <summary>The axes along which a random direction may run.</summary>
public enum PLANA
{
    XYZ,
    XY,
    XZ,
    YZ,
}

/// <summary>Draws points in and on a box collider.</summary>
public static class RandPosInBox
{
    public static Vector3 GetRandomPositionInBox(BoxCollider box)
    {
        var half = box.Bounds.HalfSize;
        return box.Object.Position + new Vector3(Within(half.X), Within(half.Y), Within(half.Z));

        static float Within(float extent) => QzUtilRand.RandRange(-extent, extent);
    }

    public static Vector3 GetRandomPositionOnBound(BoxCollider box, PLANA plana)
    {
        // The axis missing from the name is removed; XYZ removes none.
        var flattened = plana switch
        {
            PLANA.XY => Vector3.Forward,
            PLANA.XZ => Vector3.Up,
            PLANA.YZ => Vector3.Right,
            _ => Vector3.Zero,
        };
        var direction = World.Current.Random.AnyDirection().Without(flattened).Normalized;
        var position = box.Object.Position;
        // From the centre, the distance to a corner reaches past every face: half sizes 1, 2, 2
        // give 3. ClosestPoint then pulls the point back to the box.
        return box.Bounds.ClosestPoint(position + direction * Vector3.Distance(position, box.Bounds.Max));
    }
}
