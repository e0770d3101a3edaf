/*
 * Switches an avatar entry between locked and open through one property, so that the toggle, the
 * padlock and the picture's fading change together.
 */
namespace Brawlix.Shell;

/// <summary>An entry of the avatar picker.</summary>
public sealed class UIAvatarItem : Component
{
    const float LockedAlpha = 0.4f;

    public required Toggle Toggle;
    public required Picture ImageAvatar;
    public required SceneObject Padlock;

    public bool IsLocked
    {
        set
        {
            (Toggle.Interactable, Padlock.Active) = (!value, value);
            ImageAvatar.Alpha = value ? LockedAlpha : 1;
        }
    }
}
