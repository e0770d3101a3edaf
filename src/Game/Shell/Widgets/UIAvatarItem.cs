namespace Brawlix.Shell;

/// <summary>An entry of the avatar picker.</summary>
public sealed class UIAvatarItem : Component
{
    public required Toggle Toggle;
    public required Picture ImageAvatar;
}
