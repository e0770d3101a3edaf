/*
 * Builds a ground slam whose visible rocks and hit area are both sized from Radius and centred on
 * Impact. Equip makes the hit area, switches it off and hands it to the caster together with the
 * Quake template. Quake raises two rings of rock from Crags and adds dust, chips and light around
 * them. Moves plays the slam under the state number that the caster class itself defines.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>Gravok's Landslide: both fists come down, and rings of rock burst out of the floor.</summary>
sealed class GravokQuake() : Skill("gravok_quake")
{
    const string StrikeSound = "skill_gravok_strike";

    /// <summary>
    /// Sizes the hit area, both rock rings, the floor wave, the dust and the spread of the chips,
    /// so a change here keeps what is seen and what hits in step.
    /// </summary>
    const float Radius = 2.8f;
    /// <summary>
    /// The length of the whole effect. The rock rings end 0.3 and 0.1 before it, at 0.8 and 1.0, so
    /// it must stay well above those margins.
    /// </summary>
    const float Seconds = 1.1f;

    /// <summary>How high the shock reaches in its middle: a jump clears it.</summary>
    const float Height = 1;

    static readonly Color Slate = Color.Hex(0x7F87A3);
    static readonly Color Moss = Color.Hex(0x86C94A);
    static readonly Color Dust = Color.Hex(0xF0E2C2);
    static readonly Vector3 Impact = new(0, 0, 0.6f);

    static readonly Pose Reared = Poses.Airborne.WithArms(Poses.Overhead with { Swing = 185 }) with
    {
        Lean = -22,
        Nod = -15,
        Lift = 0.65f,
        Stretch = 0.12f,
    };

    static readonly Pose Slammed = Poses.Lunge.WithArms(new(42, Spread: 8, Sweep: 12, Grow: 0.45f)) with
    {
        Crouch = 0.55f,
        Lean = 48,
        Twist = 8,
        Stretch = -0.14f,
    };

    /// <summary>
    /// The inner ring stands at 2.8 * 0.55 = 1.54 and starts at 0.03, the outer one at 2.8 * 0.85 =
    /// 2.38 and starts at 0.14. The lower ring comes first and the taller one after it, which makes
    /// the burst travel outwards.
    /// </summary>
    static readonly Template Quake = Fx.Brief(
        "fx_landslide",
        StrikeSound,
        Seconds,
        quake =>
        {
            var middle = quake.AddChild("Middle", Impact);
            middle.AddEruption(Crags(Radius * 0.55f, count: 9, height: 0.5f), from: 0.03f, until: Seconds - 0.3f);
            middle.AddEruption(Crags(Radius * 0.85f, count: 18, height: 0.95f), from: 0.14f, until: Seconds - 0.1f);
            middle.AddParticles(
                default,
                Fx.FloorWave(Moss, Radius),
                Fx.Dust(Dust, Radius) with
                {
                    Burst = 24,
                    Radius = 0.8f,
                    Size = (0.5f, 0.8f),
                },
                Fx.Chips(ParticleShape.Shard, Slate, count: 26, size: 0.36f) with
                {
                    Delay = 0.16f,
                    Box = new(Radius * 0.7f, 0, Radius * 0.7f),
                    Spread = (0, 30),
                    Speed = (6, 9),
                    Palette = [Color.White, Color.White, Moss.Lighter(0.3f)],
                },
                Fx.Flash(Moss, 0.9f) with
                {
                    Offset = new(0, 0.2f, 0.6f),
                }
            );
        }
    );

    /// <summary>
    /// The blow lands after 0.12 + 0.24 + 0.08 = 0.44, and the whole move lasts 1.06. The step
    /// after the release keeps the slammed pose but lets most of the squash out.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Cast("Landslide", GravokGroundBreakCaster.StrikeState)
                .WindUp(0.12f, Poses.Crouch)
                .To(0.24f, Reared, Ease.OutQuad)
                .Release(0.08f, Slammed)
                .To(0.3f, Slammed with { Stretch = -0.04f, Nod = -15 })
                .Recover(0.32f),
        ];

    protected override Art Picture =>
        Figure.Polygon(12, 86, 8, 46, 34, 80).Plump(2).Paired().Solid(Moss)
        + Figure.Polygon(24, 86, 24, 58, 46, 82).Plump(2).Paired().Solid(Slate)
        + Figure.Burst(7, 30, 15).Scaled(1, 0.6f).At(50, 72).Solid(Fire.Blaze)
        + Figure.Box(50, 87, 84, 9, 4).Solid(Palette.Wood)
        + Icon.Knuckles(Slate.Lighter(0.25f), Moss).Put(50, 38, 0.72f, 180);

    protected override Template[] Spawns => [Quake];

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter)
    {
        // A flat cap of a great ball that is sunk into the floor.
        const float Ball = (Radius * Radius + Height * Height) / (2 * Height);
        // With Radius 2.8 and Height 1, Ball is (7.84 + 1) / 2 = 4.42 and the centre lies at 1 -
        // 4.42 = -3.42. The top then reaches exactly 1, and at floor level the ball is sqrt(4.42²
        // - 3.42²) = 2.8 wide from the middle. Height is a divisor and must stay above zero, and
        // below Radius, or the centre would rise above the floor.
        var area = holder
            .AddChild("Shock", Impact)
            .AddArea(new SphereCollider { Radius = Ball, Center = Vector3.Up * (Height - Ball) });
        // The area starts switched off and goes to the caster in that state, so merely equipping
        // the skill leaves no live shock around the fighter.
        area.Object.Active = false;
        return holder
            .Add(
                new GravokGroundBreakCaster
                {
                    playerControl = fighter,
                    checkHit = area,
                    fxGroundBreak = Quake,
                }
            )
            .Sounding(Sfx.Jump);
    }

    /// <summary>
    /// Variety comes from remainders of the index and not from chance, so the ring looks the same
    /// on each build. For index 3 of 9, the size factor is 0.65 + 21 % 5 * 0.15 = 0.8, the pitch
    /// 22, the roll 3 * 8 - 12 = 12 and the place on the ring 120 degrees. The order matters: each
    /// rock is scaled and tilted at the origin, then moved out by radius, and only then swung round
    /// the middle.
    /// </summary>
    static Mesh Crags(float radius, int count, float height) =>
        Shape
            .Many(
                count,
                index =>
                    Shape
                        .Lathe([(0.5f, -0.3f), (0.3f, 0.5f), (0, 1.1f)], sides: 4)
                        .Faceted()
                        .Painted(Slate.Lighter(index % 2 * 0.15f))
                        .Painted(Moss, Region.Below(0.14f + index % 2 * 0.12f))
                        .Scaled(height * (0.65f + index * 7 % 5 * 0.15f))
                        .Turned(yaw: 47 * index)
                        .Turned(pitch: 22 + index % 3 * 7, roll: index % 4 * 8 - 12)
                        .At(0, 0, radius)
                        .Turned(yaw: 360f * index / count)
            )
            .ToMesh();

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            StrikeSound,
            QuakeLevel,
            Thump(36, 0.8f).After(0.024f).Gain(1.15f),
            Blast(1100, 1.1f).Drive(8).Tremolo(13, -0.4f).After(0.04f),
            Smack(1500, 0.16f).Drive(8).After(0.008f).Gain(0.6f),
            Debris(1300).After(0.2f).Gain(1.5f)
        );
    }
}
