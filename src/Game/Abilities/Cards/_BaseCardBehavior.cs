namespace Brawlix.Abilities;

/// <summary>One worn card in a match. It lives on the match's object, so it outlasts its fighter's deaths.</summary>
public partial class _BaseCardBehavior : Component
{
    const float Percent = 100;

    /// <summary>The summed values of the copies of each kind of card that pile up on one owner or caster.</summary>
    static readonly WorldLocal<Dictionary<(Type Kind, object Key), float>> Piles = new(() => []);

    readonly Subscriptions subscriptions = new();
    (Type Kind, object Key)? pile;

    public static CardLookup _cardLookup => CardLookup.Instance;

    public virtual string CardId => CardLookup.IdOfBehaviour(GetType());

    /// <summary>The owner: the fighter that wears the card.</summary>
    public PlayerControl _playerControl { get; private set; } = null!;

    public PlayerInGame _playerInGame { get; private set; } = null!;
    public int _cardStar { get; private set; }

    /// <summary>The strength of the effect at the card's star; a percentage is held as a share.</summary>
    public float _cardValue { get; private set; }

    /// <summary>The values of all copies in this card's pile together, or its own when it joined none.</summary>
    public float PiledValue => pile is { } joined ? Piles.Value.GetValueOrDefault(joined) : _cardValue;

    /// <summary>Binds the card to its owner, whose statistics are not set yet. Overrides call this first.</summary>
    public virtual void OnStart(PlayerControl playerControl, PlayerInGame playerIngame, int star)
    {
        (_playerControl, _playerInGame, _cardStar) = (playerControl, playerIngame, star);
        var isPercentage = _cardLookup.GetCard(CardId) is { IsPercentage: true };
        _cardValue = _cardLookup.GetCardValue(CardId, star) / (isPercentage ? Percent : 1);
        Listen(playerControl._hitObject.EventTakeDamage, OnPreTakeDamage);
        Listen(playerControl._hitObject.eventZeroHealth, OnDead);
        // Made as the battle loads, so that the first cue of each kind takes its effect from the pool.
        foreach (var cue in CardCues.All)
        {
            if (AddressBook.Current.Find<Template>(cue) is { } effect)
                Pools.FX.Warm(effect, CardCues.AtOnce);
        }
    }

    /// <summary>Changes the owner's statistics for this frame, as the cards in earlier slots left them.</summary>
    public virtual void OnUpdate(ref CharacterAttributeModel finalStat) { }

    /// <summary>Called, despite its name, after the owner took damage.</summary>
    public virtual void OnPreTakeDamage() { }

    public virtual void OnDead() { }

    protected static bool IsSelfInflicted(HitAbleObject victim) => victim.LastAttackerInCharge == victim.Object;

    /// <summary>Whether what struck is the caster's object or lies below it.</summary>
    protected static bool IsStruckFromUnder(HitAbleObject victim, SkillCaster caster) =>
        victim.m_lastAttacker?.IsInside(caster.Object) ?? false;

    protected bool IsDealtByOwner(HitAbleObject victim) => victim.LastAttackerInCharge == _playerControl.Object;

    protected bool IsSufferedByOwner(HitAbleObject victim) => victim == _playerControl._hitObject;

    /// <summary>The owner's caster in a slot; none when the owner is another fighter than the one named.</summary>
    protected SkillCaster? SkillOf(string fighterId, int slot) =>
        _playerInGame.characterName == fighterId ? _playerControl.slotSkill.ElementAtOrDefault(slot) : null;

    /// <summary>Adds this copy's value to the pile of its kind on an owner or a caster.</summary>
    /// <returns>Whether it is the first copy, which acts for the whole pile.</returns>
    protected bool JoinPile(object key)
    {
        var joined = (GetType(), key);
        pile = joined;
        var isFirst = !Piles.Value.TryGetValue(joined, out var sum);
        Piles.Value[joined] = sum + _cardValue;
        return isFirst;
    }

    /// <summary>Listens for as long as the card lasts.</summary>
    protected void Listen<TListener>(ListenerList<TListener> signal, TListener listener)
        where TListener : Delegate => subscriptions.Listen(signal, listener);

    protected override void OnDestroy()
    {
        subscriptions.Drop();
        if (pile is { } joined)
            Piles.Value.Remove(joined);
    }
}
