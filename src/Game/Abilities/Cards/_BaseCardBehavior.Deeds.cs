namespace Brawlix.Abilities;

// What many cards do to a fighter, each with the cue that shows it.
public partial class _BaseCardBehavior
{
    /// <summary>The share of its health below which a fighter is in dire straits.</summary>
    protected const float LowHealth = 0.3f;

    /// <summary>A card that acts on every hit of a beam shows itself no more often than this.</summary>
    const float CueInterval = 0.45f;

    float lastCueTime = float.NegativeInfinity;

    protected HitAbleObject OwnerHealth => _playerControl._hitObject;

    protected void Heal(HitAbleObject patient, float amount)
    {
        var before = patient.m_CurrentHealth;
        patient.AddHealth(amount);
        if (patient.m_CurrentHealth > before)
            Show(CardCues.Heal, patient);
    }

    protected void GiveMana(float amount)
    {
        var mana = _playerControl.Get<ManaController>();
        if (mana.CurMp < mana.MaxMp)
            Show(CardCues.ManaGain, OwnerHealth);
        mana.Add(amount);
    }

    /// <summary>Plays one of the <see cref="CardCues"/> on someone; several may get it in the same frame.</summary>
    protected void Show(string cue, HitAbleObject on)
    {
        if (Clock.Time - lastCueTime is > 0 and < CueInterval)
            return;
        lastCueTime = Clock.Time;
        var effect = Pools.FX.Spawn(AddressBook.Current.Get<Template>(cue), on.GetCenterObject.Position);
        effect.Get<FollowWhileActive>().Target = on.GetCenterObject;
    }
}
