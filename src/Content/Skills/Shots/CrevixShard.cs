/*
 * Defines a thrown shard that can pass through several targets. Equip gives the holder a launcher
 * for the Shard template and a burst of splinters for the cast. BuildShard fills that template:
 * flight and touch budget go on the root, the look goes on a child, and a damage event spawns
 * Impact at the victim's centre. Shard, splinters, impact and icon draw on the same colours.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;
using static Brawlix.Content.Moves.Poses;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>Crevix pirouettes and flicks a star of mirror glass through everyone in line.</summary>
sealed class CrevixShard() : Skill("crevix_shard")
{
    const string ShardSound = "skill_crevix_shard";
    const string ShardImpactSound = "skill_crevix_shard_impact";

    const float Radius = 0.4f;
    /// <summary>
    /// Also sets the life of the cast splinters, 1.6 times as long (0.32), so they outlast the
    /// wind-up and run on into the throw.
    /// </summary>
    const float WindUp = 0.2f;

    /// <summary>Every touch costs it 1, that of an attack sensor too; this lasts for a team and its props.</summary>
    const float Touches = 12;

    static readonly Color Violet = Color.Hex(0xB455FF);
    static readonly Color Pearl = Color.Hex(0xFFE9FF);
    /// <summary>
    /// Must stay above Impact: static fields are initialised in textual order, and Impact reads
    /// this array at once. Star indexes it by point, 0 to 3, so it needs at least four entries.
    /// </summary>
    static readonly Color[] Prism = [Violet, Pearl, Color.Hex(0x7FE9FF), Color.Hex(0xFF8AD8)];

    static readonly Template Impact = Fx.Brief(
        "MirrorShardImpact",
        ShardImpactSound,
        new Emitter(ParticleShape.Twinkle, Violet)
        {
            Burst = 1,
            Size = 1.6f,
            Growth = 1.7f,
            Angle = 25,
            Life = 0.2f,
        },
        Fx.Chips(ParticleShape.Shard, Color.White, count: 18, size: 0.42f) with
        {
            Palette = Prism,
            Spread = (0, 140),
        }
    );

    static readonly Template Shard = new("MirrorShard", BuildShard);

    public override Move[] Moves =>
        [
            Move.Cast("MirrorShard", 2040)
                .From(Stance)
                .To(
                    WindUp,
                    KneeUp.WithArms(new(70, 100, Sweep: 50)) with
                    {
                        Spin = -330,
                        Lift = 0.2f,
                        Stretch = 0.1f,
                    },
                    Ease.InOutSine
                )
                .Release(
                    0.04f,
                    LeftPunch with
                    {
                        Lean = 30,
                        ArmR = new(-125, 10, Spread: 30),
                        LegR = new(-1, 0.7f, Toe: 70),
                    },
                    hold: 0.14f
                )
                .Recover(0.2f),
        ];

    /// <summary>
    /// Built at the first read and kept. The four gems sit a quarter turn apart; point 0 mixes
    /// Violet with itself and so stays violet. The final yaw puts the star in the plane of flight,
    /// which the spin about Vector3.Right in BuildShard relies on.
    /// </summary>
    static Mesh Star =>
        field ??= Shape
            .Many(
                4,
                point =>
                    Shape
                        .Gem(0.21f, 0.7f, 4)
                        .Gradient(Violet.Darker(0.25f), Color.Lerp(Prism[point], Violet, 0.3f))
                        .Scaled(1, 1, 0.5f)
                        .At(0.06f, 0.3f, 0)
                        .Turned(roll: 90 * point)
            )
            .Scaled(1.3f)
            .Glowing(0.6f)
            .Turned(yaw: 90)
            .ToMesh();

    /// <summary>
    /// The blades stand at 20, 110, 200 and 290 degrees, and 1 + point % 2 alternates Prism[1] and
    /// Prism[2] on their inner faces.
    /// </summary>
    protected override Art Picture =>
        Figure.Circle(50, 50, 34).Glowing(Violet)
        + Enumerable
            .Range(0, 4)
            .Select(point =>
                (
                    Figure.Polygon(50, 50, 42, 31, 54, 6, 64, 34).Solid(Violet)
                    + Figure.Polygon(50, 48, 44, 31, 54, 10).Flat(Prism[1 + point % 2])
                ).Turned(20 + 90 * point)
            )
            .Aggregate((under, over) => under + over)
        + Motifs.Sparkle.Scaled(0.3f).Solid(Pearl);

    protected override Template[] Spawns => [Shard, Impact];

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter) =>
        holder
            .Shooting(fighter, Shard, from: new(0, 1.05f, 0.9f))
            .WhileCasting(
                holder.AddParticles(
                    Vector3.Up,
                    Fx.Spray(ParticleShape.Shard, Color.White, 0.9f, count: 12, size: 0.36f) with
                    {
                        Radius = 0.5f,
                        Spread = (70, 110),
                        Palette = Prism,
                        Spin = 500,
                        Life = WindUp * 1.6f,
                    }
                )
            );

    static void BuildShard(SceneObject root)
    {
        // At 16 units a second for 0.6 seconds the shard covers 9.6 units, if it keeps its
        // starting speed. Touches fills the health argument of Flying, so contacts wear the shard
        // down.
        var shard = root.Flying(
            new ShurikenProjectile
            {
                life = 0.6f,
                startSpeed = 16,
                damageForceMag = 3,
            },
            Radius,
            Touches
        );

        // A hit effect would also play on every attack sensor that the shard passes.
        shard.doDamageEvent.Add(victim => Pools.BattleObjects.Spawn(Impact, victim.GetCenter()));
        root.Report(ShardSound, Violet);
        // Swelling sits on a child, so that the change of size leaves the root and its hit radius
        // alone. Its span of 0.65 is just longer than the shard's life.
        var look = root.AddChild("Look").With(new Swelling(0.05f, shard.life + 0.05f));
        look.AddMesh(Star, EffectParts.Solid).Add(new Spinning(Vector3.Right, 1300));
        look.AddParticles(
            Vector3.Zero,
            Fx.Wake(ParticleShape.Shard, Color.White, Radius, rate: 80, size: 0.34f) with
            {
                Palette = Prism,
                Spin = 400,
            }
        );
        look.AddChild("Streak", new(0, 0, -0.6f))
            .Add(new Trail(Violet, width: 0.7f, life: 0.2f) { EndColor = Prism[2] });
    }

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            ShardSound,
            CastLevel,
            Glass(1760).Steps(0.035f, 0, 6, 12),
            Sine(3200, 1300).Decay(0.25f).Gain(0.2f),
            Swish(6000, 2500, 0.22f)
        );
        // One shard can play this for several victims in a row, so the level is 2 below
        // ImpactLevel.
        book.Wide(ShardImpactSound, ImpactLevel - 2, Shatter(2400), Smack(5500, 0.1f), Thump(150, 0.1f));
    }
}
