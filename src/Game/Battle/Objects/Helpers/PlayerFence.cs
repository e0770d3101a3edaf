namespace Brawlix.Battle;

/// <summary>Puts back the fighters whom a teleport or a dive has carried through the arena's walls.</summary>
public sealed class PlayerFence(Bounds inside) : Component
{
    protected override void OnAfterFrame()
    {
        foreach (var fighter in PlayerControl.listAllPlayer)
        {
            if (fighter is { IsActivePlayer: true, isBeingPicked: false } && !inside.Contains(fighter.Object.Position))
                fighter.Object.Position = inside.ClosestPoint(fighter.Object.Position);
        }
    }
}
