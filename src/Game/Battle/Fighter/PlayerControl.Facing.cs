namespace Brawlix2;

// Which way the fighter faces, and how its attacks snap to a target.
public sealed partial class PlayerControl
{
    public const float attackSnapRange = 2.5f;
    public const float attackSnapAngle = 150;
    public const float shootSnapRange = 15;
    public const float shootSnapAngle = 150;
    public const float throwSnapAngle = 60;

    const float SnapTurnLimit = 350;

    /// <summary>The target that the fighter last snapped to.</summary>
    public HitAbleObject? lastLookatTarget;

    public static float AngleAroundAxis(Vector3 dirA, Vector3 dirB, Vector3 axis) => dirA.SignedAngleTo(dirB, axis);

    public Vector3 FacingDirection() => Object.Forward;

    /// <summary>Where the fighter is steered, or else where it faces.</summary>
    public Vector3 DesireFacingDirection() =>
        movementDirection.IsNearZero ? Object.Forward : movementDirection.Normalized;

    /// <summary>Faces left or right. It does nothing to a fighter that is not seen side-on.</summary>
    public void DoSetFacingDirection(Vector3 faceDir)
    {
        if (is2DControl)
            Object.Face(new Vector3(faceDir.X == 0 ? Object.Forward.X : faceDir.X, faceDir.Y, 0));
    }

    /// <summary>Turns to a target at once, unless that takes more degrees than the limit.</summary>
    public void LookAtPlayer(SceneObject? targetPlayer, float limitAngle)
    {
        lastLookatTarget = null;
        if (!targetPlayer.Exists())
        {
            Log.Error("no one to look");
            return;
        }

        var offset = targetPlayer.Position - Object.Position;
        if (is2DControl)
        {
            DoSetFacingDirection(Vector3.Right * offset.X.Side);
            return;
        }

        var angle = AngleAroundAxis(Object.Forward, offset, Vector3.Up);
        if (Math.Abs(angle) > limitAngle)
            return;
        lastLookatTarget = targetPlayer.Find<HitAbleObject>();
        Object.Turn(Vector3.Up, angle);
        StopSpinning();
    }

    /// <summary>Turns to the best target in a fan. A side-on fighter has none: it strikes where it faces.</summary>
    HitAbleObject? SnapToTarget(float range, float angle)
    {
        lastLookatTarget = null;
        if (is2DControl)
            return null;

        var target = LookAtMyEnemy.GetClosestHitAbleObjectFromDirection(
            _hitObject,
            DesireFacingDirection(),
            range,
            angle,
            isIncludeDie: false
        );
        if (target is not null)
            LookAtPlayer(target.Object, SnapTurnLimit);
        return target;
    }
}
