/*
 * Names, as plain strings, the parameters, states and tags that fighter code and its animator
 * share. The fighter sends values and triggers under the parameter names and reads the
 * curve-driven ones back, while PlayerControl's animation step compares the current state's name
 * and tags with the constants of the other two classes. The match is by text, so a value changed
 * here must change in the animator too, odd spellings included.
 */
namespace Brawlix.Battle;

/// <summary>The parameters through which a fighter and its animator talk to each other.</summary>
public static class AnimParams
{
    // Floats that the fighter writes.
    public const string Speed = "Speed";
    public const string CurDownTime = "CurDownTime";
    public const string StateTime = "StateTime";
    /// <summary>
    /// Sent back from the current state right after the animator has evaluated, in
    /// OnAnimatorMoveRoot.
    /// </summary>
    public const string NormalizedTime = "NormalizedTime";
    public const string OssikKillerCrossCastSpeed = "OssikKillerCrossCastSpeed";
    public const string VexilFireballCastSpeed = "VexilFireballCastSpeed";

    // Integers.
    public const string AttackSeq = "AttackSeq";
    public const string HitCount = "HitCount";
    public const string DownType = "DownType";
    public const string InputAttackType = "InputAttackType";
    public const string HitDirection = "HitDirection";
    public const string SpecialID = "SpecialID";
    public const string StateId = "StateId";

    // Flags that the fighter writes on each frame.
    public const string IsJump = "IsJump";
    public const string IsRun = "IsRun";
    public const string IsRoll = "IsRoll";
    public const string IsSpecial = "IsSpecial";
    public const string IsUsingSkill = "IsUsingSkill";
    public const string IsAttackCharge = "IsAttackCharge";
    public const string IsFall = "IsFall";
    public const string IsRingPrison = "IsRingPrison";
    public const string IsCrossCatch = "IsCrossCatch";
    public const string IsFrostCatch = "IsFrostCatch";
    public const string IsBeingPicked = "IsBeingPicked";
    public const string IsBeingThrown = "IsBeingThrown";
    public const string IsOnGround = "IsOnGround";
    public const string IsSick = "IsSick";
    public const string IsDie = "IsDie";
    public const string IsGuardDown = "IsGuardDown";
    public const string IsGuarSuccess = "IsGuarSuccess";
    public const string IsPickupPlayer = "IsPickupPlayer";
    public const string IsPickupLight = "IsPickupLight";
    public const string IsPickupHeavy = "IsPickupHeavy";
    public const string IsGrabHeavy = "IsGrabHeavy";
    public const string IsGrabPlayer = "IsGrabPlayer";
    public const string IsThrowPickup = "IsThrowPickup";
    public const string IsEatBanana = "IsEatBanana";
    public const string IsFaceLeft = "IsFaceLeft";
    public const string IsInvertFaceLeft = "IsInvertFaceLeft";

    // Triggers.
    public const string IsDance = "IsDance";
    /// <summary>
    /// The value carries a layer path, unlike the trigger above. Stomp hands it to SetTrigger as it
    /// is, so the trigger must bear this whole text as its name.
    /// </summary>
    public const string JumpStomp = "Base Layer.JumpStomp";

    // Floats that the clips drive as curves.
    public const string MovebyInput = "MovebyInput";
    /// <summary>
    /// A value above 0 both turns the movement on and serves as its factor, as with MovebyInput:
    /// 0.5 is passed on as 0.5, while 0 or less skips the move.
    /// </summary>
    public const string MovebyAnimation = "MovebyAnimation";
    public const string AttackDoDamage = "AttackDoDamage";
    public const string AttackDamage = "AttackDamage";
    public const string AttackDoDown = "AttackDoDown";
    public const string AttackDirection = "AttackDirection";
    public const string AttackForceZ = "AttackForceZ";
    public const string AttackForceY = "AttackForceY";
    /// <summary>
    /// Pick-up and throw states wait for this curve to reach 1, then raise their signal once.
    /// </summary>
    public const string SpecialDoDamage = "SpecialDoDamage";
    public const string IsDown = "IsDown";
    public const string IsEating = "IsEating";
    public const string IsArmor = "IsArmor";
    public const string IsUnStopAble = "IsUnStopAble";
}

/// <summary>The animator states that code knows by name.</summary>
public static class AnimStates
{
    public const string Idle = "Base Layer.Idle";
    public const string Roll = "Base Layer.Roll";
    public const string Jump = "Base Layer.Jump";
    public const string Die = "Base Layer.Die";
    /// <summary>
    /// The 10 in this name equals AttackKinds.RunPunch, as the 9 in the next equals
    /// AttackKinds.RunKick.
    /// </summary>
    public const string RunPunch = "Base Layer.Attack.RunPunch(10)";
    public const string RunKick = "Base Layer.Attack.RunKick9";
}

/// <summary>The tags by which a fighter tells what kind of state its animator is in.</summary>
public static class AnimTags
{
    public const string Attack = "Attack";
    public const string Guard = "Guard";
    public const string Hit = "Hit";
    /// <summary>
    /// Sets isHurt alone, where Hit sets both isHurt and isHit.
    /// </summary>
    public const string Hurt2 = "Hurt2";
    public const string Pickup = "Pickup";
    public const string ThrowPickup = "ThrowPickup";
    public const string Shoot = "Shoot";
    /// <summary>
    /// A state tagged Attack but not Charge clears isAttackCharge on entry; with both tags the
    /// charge lasts.
    /// </summary>
    public const string Charge = "Charge";
}
