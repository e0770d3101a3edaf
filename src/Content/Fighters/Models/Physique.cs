namespace Brawlix.Content.Fighters;

/// <summary>The proportions that place a fighter's bones.</summary>
/// <param name="Leg">From the hip joint to the ankle.</param>
/// <param name="Trunk">From the chest bone, at the waist, to the neck.</param>
/// <param name="Arm">From the shoulder to the wrist.</param>
/// <param name="Shoulder">From the middle of the body to a shoulder.</param>
/// <param name="Stance">From the middle of the body to a hip joint.</param>
/// <param name="Stoop">How far the neck sits ahead of the waist.</param>
sealed record Physique(
    float Leg = 0.46f,
    float Trunk = 0.42f,
    float Arm = 0.4f,
    float Shoulder = 0.3f,
    float Stance = 0.13f,
    float Stoop = 0
)
{
    public const float Ankle = 0.12f;
    const float HipDrop = 0.04f;
    const float WaistRise = 0.12f;
    const float ShoulderDrop = 0.11f;

    /// <summary>The bone that carries another, and where on it that one rests.</summary>
    public (Bone Parent, Vector3 Offset) Socket(Bone bone)
    {
        var side = bone is Bone.ArmL or Bone.ThighL ? -1 : 1;
        return bone switch
        {
            Bone.Hips => (Bone.Root, new(0, Ankle + Leg + HipDrop, 0)),
            Bone.Chest => (Bone.Hips, new(0, WaistRise, 0)),
            Bone.Head => (Bone.Chest, new(0, Trunk, Stoop)),
            Bone.ArmL or Bone.ArmR => (Bone.Chest, new(side * Shoulder, Trunk - ShoulderDrop, 0)),
            Bone.ThighL or Bone.ThighR => (Bone.Hips, new(side * Stance, -HipDrop, 0)),
            >= Bone.ShinL => (bone - 1, new(0, -Leg / 2, 0)),
            _ => (bone - 1, new(0, -Arm / 2, 0)),
        };
    }
}
