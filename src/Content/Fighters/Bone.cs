namespace Brawlix.Content.Fighters;

/// <summary>The one skeleton of all fighters; each bone is a scene object of the same name.</summary>
/// <remarks>
/// At rest no bone is turned: the figure faces +z with its right hand at +x, and arms and legs hang straight down.
/// Root is at the feet and carries Hips, which carries Chest and the thighs; Chest carries Head and the arms.
/// </remarks>
public enum Bone
{
    Root,
    Hips,
    Chest,
    Head,
    ArmL,
    ForearmL,
    HandL,
    ArmR,
    ForearmR,
    HandR,
    ThighL,
    ShinL,
    FootL,
    ThighR,
    ShinR,
    FootR,
}
