using Brawlix.Abilities;

namespace Brawlix.Content.Cards;

/// <summary>The cues of the cards, as seen from the middle of a fighter. They are small and quiet, since they come often.</summary>
sealed class CardEffects : IContentSource
{
    const float Seconds = 1.4f;

    static readonly Color Sand = Color.Hex(0xF2C56B);

    static readonly Emitter Ring = new(ParticleShape.Ring, Color.White)
    {
        Burst = 1,
        Size = 0.9f,
        Growth = 2.2f,
        Life = 0.3f,
        IsAttached = true,
    };

    static readonly Emitter Rising = new(ParticleShape.Plus, Palette.Green)
    {
        Burst = 2,
        Rate = 16,
        Duration = 0.25f,
        Box = new(0, 0.35f, 0),
        Radius = 0.6f,
        Spread = 90,
        Gravity = -5,
        Size = (0.26f, 0.38f),
        Life = 0.6f,
        FadeIn = 0.15f,
        IsAttached = true,
    };

    static readonly Emitter Flung = new(ParticleShape.Orb, Palette.Blue)
    {
        Burst = 7,
        Radius = 0.35f,
        Speed = (3, 5),
        Drag = 4,
        Size = (0.18f, 0.28f),
        Growth = 0.4f,
        Life = (0.35f, 0.5f),
    };

    public void AddTo(AddressBook book) =>
        book.Add(Cue(CardCues.Heal, (Sfx.Heal, 0.35f), Rising))
            .Add(
                Cue(
                    CardCues.ManaGain,
                    (Sfx.OrbMana, 0.35f),
                    Rising with
                    {
                        Shape = ParticleShape.Twinkle,
                        Color = Palette.Cyan,
                        Size = (0.35f, 0.5f),
                    }
                )
            )
            .Add(
                Cue(
                    CardCues.ManaDrain,
                    (Sfx.Shrink, 0.2f),
                    Flung with
                    {
                        Spread = (20, 70),
                        Gravity = 9,
                        EndColor = Palette.Purple,
                    }
                )
            )
            .Add(
                Cue(
                    CardCues.Boost,
                    sound: null,
                    Ring with
                    {
                        Color = Palette.Red,
                    },
                    Flung with
                    {
                        Shape = ParticleShape.Star,
                        Color = Palette.Red,
                        Burst = 4,
                        Speed = (5, 7),
                        Size = 0.32f,
                    }
                )
            )
            .Add(
                Cue(
                    CardCues.Thorns,
                    (Sfx.PropHit, 0.4f),
                    Flung with
                    {
                        Shape = ParticleShape.Shard,
                        Color = Palette.Green.Shaded,
                        Radius = 1,
                        Speed = -4,
                        Size = 0.36f,
                        Life = 0.28f,
                        Burst = 9,
                    }
                )
            )
            .Add(
                Cue(
                    CardCues.Ward,
                    sound: null,
                    Ring with
                    {
                        Color = Sand,
                        Size = 2,
                        Growth = 1.1f,
                        Life = 0.6f,
                        FadeIn = 0.3f,
                    },
                    Rising with
                    {
                        Shape = ParticleShape.Puff,
                        Color = Sand,
                        Duration = 0.45f,
                        Radius = 0.8f,
                        Gravity = -1.5f,
                    }
                )
            )
            .Add(
                Cue(
                    CardCues.ExtraLife,
                    (Sfx.Unlock, 0.8f),
                    Ring with
                    {
                        Color = Palette.Gold,
                        Growth = 4,
                        Life = 0.5f,
                    },
                    Rising with
                    {
                        Shape = ParticleShape.Flame,
                        Color = Palette.Gold,
                        EndColor = Palette.Red,
                        Rate = 40,
                        Duration = 0.7f,
                        Size = (0.35f, 0.6f),
                    }
                )
            );

    static Template Cue(string address, (string Name, float Volume)? sound, params Emitter[] emitters) =>
        new(
            address,
            effect =>
            {
                effect.Add(new ParticleEffect(emitters));
                effect.Add<FollowWhileActive>();
                effect.Add(new DespawnAfter { delay = Seconds, poolName = Pools.FXName });
                if (sound is var (name, volume))
                    effect.Add(new SoundOnShow { Sound = name, Volume = volume });
            }
        );
}
