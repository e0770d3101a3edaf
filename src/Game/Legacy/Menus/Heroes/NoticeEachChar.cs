namespace Brawlix.Legacy;

/// <summary>The two marks on a fighter's tile: one that an upgrade waits, one that the fighter is new.</summary>
public sealed class NoticeEachChar : Component
{
    public required SceneObject icon;
    public required SceneObject newText;
}
