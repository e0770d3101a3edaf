/*
 * Each strike here only supplies figures: FollowMove ends the cast once the end state has played
 * past the given normalised time, and StrikeCaster rewrites the hits from the overrides.
 */
namespace Brawlix2;

/// <summary>A rolling somersault that breaks guards.</summary>
public sealed class ThraskSomersaultCaster : StrikeCaster
{
    public const int State = 1200;

    protected override bool BreaksGuard => true;

    protected override IEnumerator<Wait> CastingSkill() => FollowMove(State, endsAfter: 0.8f);
}

/// <summary>A whirl of three kicks.</summary>
public sealed class SivaenKickCaster : StrikeCaster
{
    protected override int Blows => 3;

    /// <summary>
    /// The last entry of listStateId, read once in OnCreate, so the list must be filled by then.
    /// </summary>
    protected override IEnumerator<Wait> CastingSkill() => FollowMove(finalStateId, endsAfter: 0.6f);
}

/// <summary>One great punch that breaks guards.</summary>
public sealed class GravokStunpunchCaster : StrikeCaster
{
    public const int State = 1210;

    protected override bool BreaksGuard => true;
    protected override DamageFrom? Source => DamageFrom.GRAVOK_STUN_PUNCH;

    protected override IEnumerator<Wait> CastingSkill() => FollowMove(State, endsAfter: 0.8f);
}

/// <summary>A flurry of seven punches.</summary>
public sealed class LumethRapidPunchCaster : StrikeCaster
{
    public const int LastState = 1121;

    /// <summary>
    /// Divides the power: a skillDamage of 70 makes each hit worth 10.
    /// </summary>
    protected override int Blows => 7;

    protected override IEnumerator<Wait> CastingSkill() => FollowMove(LastState, endsAfter: 0.9f);
}
