/*
 * Names the tags that battle code compares as exact text, and counts an object as a fighter when
 * its tag is Player or AI.
 */
namespace Brawlix.Battle;

/// <summary>The object tags of a battle.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string AI = "AI";
    public const string Projectile = "Projectile";
    public const string CheckHit = "CheckHit";
    public const string DeadZone = "DeadZone";
    public const string MainCamera = "MainCamera";

    public static bool IsTaggedFighter(this SceneObject target) => target.Tag is Player or AI;
}
