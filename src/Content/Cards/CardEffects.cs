/*
 * Registers one pooled effect template for each card cue, under the addresses in CardCues. AddTo
 * pairs an address with a sound and some emitters, and Cue wraps them into a template that shows
 * the particles, follows its target and goes back to the pool after a fixed time. Rising is the
 * shared upward drift, which a cue can vary using a with expression.
 */
using Brawlix.Abilities;
using Brawlix.Content.Effects;

namespace Brawlix.Content.Cards;

/// <summary>The cues of the cards, as seen from the middle of a fighter. They are small and quiet, since they come often.</summary>
sealed class CardEffects : IContentSource
{
    /// <summary>
    /// Has to outlast the slowest cue. ExtraLife emits flames for 0.7 s and each lives 0.6 s, which
    /// makes 1.3 s, so the last one is gone before the effect is despawned.
    /// </summary>
    const float Seconds = 1.4f;
    const float Volume = 0.35f;

    static readonly Color Sand = Color.Hex(0xF2C56B);
    static readonly Color Bramble = Color.Hex(0x1F7A3A);

    public void AddTo(AddressBook book) =>
        book.Add(Cue(CardCues.Heal, Sfx.Heal, Rising(ParticleShape.Plus, Palette.Green)))
            .Add(Cue(CardCues.ManaGain, Sfx.OrbMana, Rising(ParticleShape.Twinkle, Palette.Purple)))
            .Add(
                Cue(CardCues.ManaDrain, Sfx.Shrink, Fx.Chips(ParticleShape.Orb, Palette.Purple, count: 9, size: 0.36f))
            )
            .Add(
                Cue(
                    CardCues.Boost,
                    sound: null,
                    Fx.Spray(ParticleShape.Star, Palette.Red, radius: 1.5f, count: 6, size: 0.42f)
                )
            )
            .Add(
                Cue(
                    CardCues.Thorns,
                    Sfx.PropHit,
                    Fx.Spray(ParticleShape.Shard, Bramble, radius: 1.3f, count: 12, size: 0.45f)
                )
            )
            .Add(Cue(CardCues.Ward, sound: null, Veil, Rising(ParticleShape.Puff, Sand)))
            .Add(
                Cue(
                    CardCues.ExtraLife,
                    Sfx.Unlock,
                    Fx.Wave(Palette.Gold, radius: 1.8f),
                    Rising(ParticleShape.Flame, Palette.Orange) with
                    {
                        Rate = 40,
                        Duration = 0.7f,
                    }
                )
            );

    /// <summary>It lasts until the next one has faded in.</summary>
    static Emitter Veil =>
        Fx.Wave(Sand, radius: 1.1f) with
        {
            Size = 2.2f,
            Growth = 1.1f,
            Life = 0.7f,
            FadeIn = 0.3f,
            FadeOut = 0.3f,
            IsAttached = true,
        };

    /// <summary>
    /// Gives a short puff: 4 particles at once and then 20 a second for 0.25 s, about 9 in all. The
    /// negative gravity carries them upwards. ExtraLife overrides the rate and duration, for about
    /// 4 + 40 × 0.7 = 32.
    /// </summary>
    static Emitter Rising(ParticleShape shape, Color color) =>
        new(shape, color)
        {
            Burst = 4,
            Rate = 20,
            Duration = 0.25f,
            Box = new(0, 0.4f, 0),
            Radius = 0.7f,
            Spread = 90,
            Gravity = -5,
            Size = (0.34f, 0.5f),
            Life = 0.6f,
            FadeIn = 0.15f,
            IsAttached = true,
        };

    static Template Cue(string address, string? sound, params Emitter[] emitters) =>
        new(
            address,
            effect =>
            {
                effect.Add(new ParticleEffect(emitters));
                effect.Add<FollowWhileActive>();
                effect.Add(new DespawnAfter { delay = Seconds, poolName = Pools.FXName });
                // Boost and Ward pass null and stay silent, with no sound component added.
                if (sound is not null)
                    effect.Add(new SoundOnShow { Sound = sound, Volume = Volume });
            }
        );
}
