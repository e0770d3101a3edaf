/*
 * A heavy punch in two pictures: Gathering draws a stone fist together behind the fighter, and
 * Boulder hurls it forward as the blow lands. Both are shown by the move and copy the same Fist,
 * so its material and fade are set in one place. The sound hangs on Gathering rather than on the
 * caster, which needs nothing here but its fighter.
 */
using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;
using static Brawlix.Content.Moves.Poses;
using static Brawlix.Content.Skills.StrikeParts;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;
using static Brawlix.Engine.Graphics.ParticleShape;
using Figure = Brawlix.Content.Icons.Figure;

namespace Brawlix.Content.Skills;

/// <summary>Rubble gathers during a wind-up that shrugs off blows, and flies as one fist that leaves its victim dazed.</summary>
sealed class GravokPunch() : Skill("gravok_punch")
{
    const string PunchSound = "skill_gravok_punch";

    /// <summary>
    /// Sets the wind-up step as well as the growth and life of the gathering fist, so that the fist
    /// is full-grown and gone just as the strike begins. It must stay above 0.1, which is taken off
    /// it for the gathering sparks.
    /// </summary>
    const float WindUpSeconds = 0.38f;

    static readonly Color Stone = Color.Hex(0x8C93A8);
    static readonly Color Moss = Color.Hex(0x6CC236);
    static readonly Color Amber = Color.Hex(0xFFC531);

    static readonly Phantom Fist = new(() => StoneFist(Stone.Lighter(0.3f), Moss))
    {
        Material = EffectParts.Solid,
        Fade = 0.01f,
    };

    /// <summary>
    /// The fist starts at height 1.3 and 0.5 behind, and travels to 2.2 and 1.2 behind while it
    /// grows from 0.2 to 1.3. The sparks gather close to that end point.
    /// </summary>
    static readonly Flourish Gathering = new(
        [
            Fist with
            {
                Offset = new(0, 1.3f, -0.5f),
                Travel = new(0, 0.9f, -0.7f),
                StartScale = 0.2f,
                Scale = 1.3f,
                Arrival = WindUpSeconds,
                Life = WindUpSeconds,
            },
        ],
        Fx.Gather(Fire.Orange, radius: 1.7f, WindUpSeconds - 0.1f).At(2, -1)
    )
    {
        // Starts the sound with the wind-up; Equip adds none.
        Sound = PunchSound,
        EndsWithMove = true,
    };

    /// <summary>
    /// The fist covers its 1.5 in 0.08 s and then hangs until 0.28 s. Chips and dust come at 0.26
    /// s, just before it vanishes, so that it seems to burst; keep their delay a little under its
    /// Life.
    /// </summary>
    static readonly Flourish Boulder = new(
        [
            Fist with
            {
                Offset = new(0, 1.1f, 0),
                Nearness = 0.6f,
                Travel = new(0, 0, 1.5f),
                Arrival = 0.08f,
                Scale = 1.45f,
                Life = 0.28f,
            },
        ],
        Fx.Dust(DustColor, 1.1f),
        Fx.Wave(Fire.Orange, 1.7f).At(1.1f, 1.7f) with
        {
            Delay = 0.06f,
        },
        Fx.Chips(Shard, Stone, count: 16, size: 0.6f).At(1, 1.7f) with
        {
            Delay = 0.26f,
            Radius = 0.4f,
        },
        Fx.Spray(Puff, DustColor, radius: 0.7f, count: 8, size: 0.8f).At(1.1f, 1.7f) with
        {
            Delay = 0.26f,
        }
    )
    {
        Shake = 0.7f,
    };

    /// <summary>
    /// IsArmor is driven on the wind-up alone, so the strike and the recovery are open to blows.
    /// The strike starts from Blow.Slam and replaces its reaction with Stun and its push with 5.5.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Attack("BoulderFist", GravokStunpunchCaster.State)
                .Reaching(2.05f, breadth: 1.3f)
                .Showing(Gathering)
                .WindUp(WindUpSeconds, Coiled with { Lean = -24, Crouch = 0.45f, Stretch = -0.12f })
                .Driving(AnimParams.IsArmor)
                .Showing(Boulder)
                .Strike(
                    0.07f,
                    RightPunch with
                    {
                        Lean = 32,
                        Twist = -58,
                        ArmL = FlungBack,
                    },
                    Blow.Slam with
                    {
                        Reaction = HitDirections.Stun,
                        Push = 5.5f,
                    },
                    step: 0.5f
                )
                .Hold(0.14f)
                .Recover(0.26f)
                .Planted(),
        ];

    protected override Art Picture =>
        Icon.Knuckles(Stone, Moss).Put(46, 58, 0.88f, 35)
        + Motifs.Star.Glossy(Amber).Scattered(0.3f, (22, 20, -15), (56, 15, 10), (83, 30, 25));

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter) =>
        holder.Add(new GravokStunpunchCaster { playerControl = fighter });

    /// <summary>
    /// The swish waits 0.1 s behind the rumble, and the whole plays from the start of the wind-up.
    /// </summary>
    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            PunchSound,
            CastLevel,
            Noise().Low(300, 900, q: 3).Shape(0.15f, 0.05f, 0.25f).Drive(5).Tremolo(29, 0.6f),
            Swish(200, 1300, 0.4f).After(0.1f),
            Debris(1000)
        );
    }
}
