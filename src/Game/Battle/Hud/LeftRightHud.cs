namespace Brawlix.Battle;

/// <summary>Sorts the fighters' panels: team 0 to the left, all others to the right.</summary>
public sealed class LeftRightHud : Component
{
    public required SceneObject left;
    public required SceneObject right;

    public void SetLeftRight()
    {
        foreach (var panel in Object.FindAllBelow<PlayerOnScreenHUD>())
            panel.Object.SetParent(panel.team == 0 ? left : right, keepWorldPlacement: false);
    }
}
