namespace Brawlix.Abilities;

/// <summary>A beam that stops at the nearest enemy, which it burns and pushes back for as long as it is held.</summary>
public sealed class ArclumeBeamCaster : BeamCaster
{
    const float LongestBeam = 20;
    const float SweepLength = 100;
    const int MostObstacles = 5;

    /// <summary>How far the beam reaches into what stops it.</summary>
    const float Bite = 0.5f;

    /// <summary>The volume, with a box collider, at the beam's origin.</summary>
    public required CollisionDoDamage collisionDoDamage;

    public SceneObject? fxBeam;

    /// <summary>Kept at the beam's end.</summary>
    public SceneObject? fxBeamCollider;

    /// <summary>Whether it aims along the beam's own forward axis instead of the fighter's facing.</summary>
    public bool isFollowBeamDirection;

    public bool isGuardBreak;
    public float damageForceMag = 4;
    public int hurtDireciton;

    readonly CastHit[] obstacles = new CastHit[MostObstacles];

    BoxCollider Box => field ??= collisionDoDamage.Get<BoxCollider>();

    /// <summary>Hears from the volume of each enemy that it is about to hit.</summary>
    public void BeamHitTarget(HitAbleObject otherHit) =>
        collisionDoDamage.damageForceXY = Vector3.Right * playerControl.FacingDirection().X.Side * damageForceMag;

    protected override void OnCreate()
    {
        base.OnCreate();
        collisionBoxSize = Box.Size;
        collisionDoDamage.Arm(
            playerControl,
            owner: null,
            DamageFrom.PROJECTILE,
            hurtDireciton,
            damageForceMag,
            isGuardBreak
        );
    }

    protected override void SetOut(bool isOut)
    {
        base.SetOut(isOut);
        fxBeamCollider?.Position = beam.Position;
        fxBeam?.Active = isOut;
        Box.Enabled = collisionDoDamage.Enabled = isOut;
    }

    protected override void OnPhysicsStep()
    {
        collisionDoDamage.damage = skillDamage * collisionDoDamage.hitInterval;
        collisionDoDamage.damageForceMag = damageForceMag;
        if (!isStartAnimation)
            return;

        Ray path = new(beam.Position, isFollowBeamDirection ? beam.Forward : playerControl.FacingDirection());
        MoveEnd(path, FindEnd(path));
        fxBeamCollider?.Position = beamTarget.Position;
        Box.Size = collisionBoxSize with { Z = Length + collisionBoxSize.Z / 2 };
        Box.Center = Vector3.Forward * (Length - Box.Size.Z / 2);
    }

    Vector3 FindEnd(Ray path)
    {
        var end = path.At(LongestBeam);
        foreach (var hit in Sweep(path, SweepLength, Box.Object.Rotation, obstacles))
        {
            var ahead = hit.Point.X - path.Origin.X;
            if (this.EnemyOf(hit.Collider) is not { } enemy || Math.Abs(ahead) >= Math.Abs(end.X - path.Origin.X))
                continue;

            var side = path.Direction.X.Side;
            end = (isFollowBeamDirection, IsInFront: ahead.Side == side) switch
            {
                (true, true) => path.At(Vector3.Distance(hit.Point, path.Origin) + Bite),
                (true, false) => path.At(Vector3.Distance(enemy.GetCenter(), path.Origin)),
                (false, true) => end with { X = hit.Point.X + side * Bite },
                (false, false) => end with { X = enemy.Object.Position.X },
            };
        }
        return end;
    }

    /// <summary>The end falls back at once, but only grows at the beam's speed.</summary>
    void MoveEnd(Ray path, Vector3 goal)
    {
        var (end, step) = (beamTarget.Position, beamSpeed * Clock.DeltaTime);
        var isBlocked = Vector3.Distance(goal, path.Origin) <= Vector3.Distance(end, path.Origin);
        beamTarget.Position = isBlocked || Vector3.Distance(goal, end) < step ? goal : end + path.Direction * step;
    }
}
