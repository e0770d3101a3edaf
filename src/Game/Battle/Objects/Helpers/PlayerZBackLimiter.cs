namespace Brawlix.Battle;

/// <summary>The arena's back line, behind which no fighter can go.</summary>
public sealed class PlayerZBackLimiter : Component
{
    public SceneObject selfTransform => Object;

    protected override void OnFrame()
    {
        var limit = selfTransform.Position.Z;
        foreach (var fighter in PlayerControl.listAllPlayer)
        {
            if (fighter.IsActivePlayer && fighter.Object.Position.Z > limit)
                fighter.Object.Position = fighter.Object.Position with { Z = limit };
        }
    }
}
