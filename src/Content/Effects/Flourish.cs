using Brawlix.Content.Moves;

namespace Brawlix.Content.Effects;

/// <summary>Phantoms, particles and a sound that play together about a fighter's feet.</summary>
sealed class Flourish(Phantom[] phantoms, params Emitter[] emitters)
{
    const float ShakeSeconds = 0.25f;

    public string? Sound { get; init; }

    /// <summary>The degrees by which it shakes the picture.</summary>
    public float Shake { get; init; }

    /// <summary>Whether it stays where it was shown, instead of going along with the fighter.</summary>
    public bool IsLeftBehind { get; init; }

    /// <summary>Whether it lasts exactly as long as the move that shows it, however that ends.</summary>
    public bool EndsWithMove { get; init; }

    public Template Template => LazyInitializer.EnsureInitialized(ref field, () => new(nameof(Flourish), Build));

    float Seconds =>
        phantoms
            .Select(phantom => phantom.Delay + phantom.Life)
            .Concat(emitters.Select(it => it.Delay + (it.Rate > 0 ? it.Duration : 0) + it.Life.Max))
            .Max();

    /// <summary>Makes it a hidden child, for a caster to show and hide.</summary>
    public SceneObject HiddenUnder(SceneObject parent)
    {
        var effect = parent.AddChild(nameof(Flourish));
        effect.Active = false;
        AddParts(effect);
        return effect;
    }

    public SceneObject ShowAt(SceneObject fighter)
    {
        var effect = Pools.FX.Spawn(Template, fighter.Position, fighter.Rotation);
        effect.LocalScale = fighter.LocalScale;
        effect.Get<FollowWhileActive>().Target = IsLeftBehind ? null : fighter;
        if (Shake > 0)
            Camera.Main?.Shake(ShakeSeconds, Shake);
        return effect;
    }

    void Build(SceneObject effect)
    {
        AddParts(effect);
        effect.Add<FollowWhileActive>();
        if (!EndsWithMove)
            effect.Add(new Expiry(Seconds));
    }

    void AddParts(SceneObject effect)
    {
        Array.ForEach(phantoms, phantom => phantom.AddTo(effect));
        effect.Add(new ParticleEffect(emitters));
        if (Sound is not null)
            effect.Add(new SoundOnShow { Sound = Sound });
    }

    sealed class Expiry(float seconds) : Component
    {
        protected override void OnSpawned() => Pool.Despawn(Object, seconds);
    }
}

/// <summary>Lets a move time its own effects.</summary>
static class MoveFlourishes
{
    /// <summary>Shows a flourish when the beats so far are over.</summary>
    public static Move Showing(this Move move, Flourish flourish) =>
        move.Carrying(() => new Cue(move.Duration, flourish));

    sealed class Cue : StateBehaviour
    {
        readonly float seconds;
        readonly Flourish flourish;
        SceneObject? shown;

        // A cue is made with its fighter's animator, as the battle loads, and has its flourish made then too.
        public Cue(float seconds, Flourish flourish)
        {
            (this.seconds, this.flourish) = (seconds, flourish);
            Pools.FX.Warm(flourish.Template, 1);
        }

        public override void OnEnter(Animator animator, StateInfo state) => Reset();

        public override void OnUpdate(Animator animator, StateInfo state)
        {
            if (
                shown is null
                && state == animator.Latest
                && state.NormalizedTime * state.State.Clip.Duration >= seconds
            )
                shown = flourish.ShowAt(animator.Object.Parent ?? animator.Object);
        }

        public override void OnExit(Animator animator, StateInfo state)
        {
            // A state that is restarted is left after it was entered anew.
            if (!animator.IsRunning || animator.Current.Name != state.Name)
                Reset();
        }

        void Reset()
        {
            if (flourish.EndsWithMove && shown.Exists())
                Pool.Despawn(shown);
            shown = null;
        }
    }
}
