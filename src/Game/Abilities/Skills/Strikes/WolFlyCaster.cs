namespace Brawlix2;

/// <summary>Takes wing, hitting on the way up, and dives for a second hit.</summary>
public sealed class WolFlyCaster : StrikeCaster
{
    public const int State = 1170;

    /// <summary>The value of the hit-window curve by which the move tells its dive from its take-off.</summary>
    public const float DiveWindow = 2;

    public readonly Signal eventTakeoff = new();
    public readonly Signal eventDiveDown = new();

    bool hasDived;

    // The steps' call, made once rather than at each cast.
    readonly Action watchForDive;

    public WolFlyCaster() => watchForDive = WatchForDive;

    protected override int Blows => 2;

    protected override IEnumerator<Wait> CastingSkill()
    {
        hasDived = false;
        eventTakeoff.Raise();
        return FollowMove(State, endsAfter: 0.8f, watchForDive);
    }

    void WatchForDive()
    {
        if (hasDived || StateId != State || playerControl.animator.GetFloat(AnimParams.AttackDoDamage) < DiveWindow)
            return;
        hasDived = true;
        eventDiveDown.Raise();
    }
}
