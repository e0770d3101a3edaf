namespace Brawlix.Battle;

/// <summary>Ends a summoned fighter when its time is up.</summary>
public sealed class PlayerSelfDestruct : Component
{
    public float delay = 10;
    public PlayerControl playerControl = null!;

    protected override void OnStart()
    {
        playerControl = Get<PlayerControl>();
        StartRoutine(Expire());
    }

    // Invulnerability or damage reduction can turn a blow aside, so they keep coming.
    IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(delay);
        while (!playerControl.IsDie)
        {
            playerControl._hitObject.Drain(1, Object, playerControl.Object, DamageFrom.SELF);
            yield return Wait.NextFrame;
        }
    }
}
