/*
 * Lets the jester conjure a copy of himself out of a mirror. The cast in Moves belongs to the
 * maker and shows Conjuring; the move in Extras is for the caster's loading state, in which the
 * copy is tinted, held without gravity and shown with Mirror. Equip gives the caster the sound
 * object and the template for the copy. Skill.AddTo gathers the state ids of both moves for the
 * caster, but takes the skill's own id from the first of Moves.
 */
using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;
using static Brawlix.Content.Moves.Poses;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;
using static Brawlix.Engine.Graphics.ParticleShape;
using Figure = Brawlix.Content.Icons.Figure;

namespace Brawlix.Content.Skills;

/// <summary>The jester twirls and bows; a mirror rises, and a glassy twin walks out of it before it shatters.</summary>
sealed class CrevixIllusion() : Skill("crevix_illusion")
{
    const string IllusionSound = "skill_crevix_illusion";

    /// <summary>
    /// How long the glass stands. It times the pane, the rim and the delayed shards, but the three
    /// steps in Extras are written out as 0.3 + 0.3 + 0.25 = 0.85 and must be made to match by
    /// hand.
    /// </summary>
    const float MirrorSeconds = 0.85f;

    static readonly Color Violet = Color.Hex(0x9A55F5);
    static readonly Color Glass = Color.Hex(0xA8E6FF);

    static readonly Pose Twirl = KneeUp.WithArms(new(10, 20, Spread: 85)) with { Lift = 0.2f };
    static readonly Pose Presenting = Lunge with
    {
        Lean = 35,
        Twist = 50,
        ArmL = new(95, 15, Grow: 0.3f),
        ArmR = FlungBack,
    };

    /// <summary>
    /// Seven gems circle the jester as they rise. Their 0.7 s of life equals the cast's 0.1 + 0.32
    /// + 0.1 + 0.18.
    /// </summary>
    static readonly Flourish Conjuring = new(
        [
            new(() => Shape.Gem(0.19f, 0.8f, sides: 4).Gradient(Violet, Glass).At(0, 0, 1).Ring(7))
            {
                Material = EffectParts.Energy,
                Offset = new(0, 0.3f, 0),
                Travel = new(0, 1, 0),
                StartScale = 1.5f,
                Arrival = 0.6f,
                Life = 0.7f,
                Axis = Vector3.Up,
                Spin = 500,
            },
        ],
        Fx.FloorWave(Violet, 1.4f),
        Fx.Wake(Twinkle, Violet, radius: 1, rate: 30, size: 0.4f).At(1).Lasting(0.5f)
    )
    {
        // Ties the gems to the cast, so that they do not go on circling once it is over or cut
        // short.
        EndsWithMove = true,
    };

    /// <summary>
    /// Must stay above Mirror: static fields are set in the order of the text, and Mirror reads
    /// this one while it is being made.
    /// </summary>
    static readonly Phantom Pane = new(() => Upright(Shape.Dome(1, 0.01f, sides: 24).Painted(Glass.WithAlpha(0.55f))))
    {
        Offset = new(0, 1.65f, 0.7f),
        StartScale = 0.1f,
        Life = MirrorSeconds,
        Fade = 0.01f,
    };

    /// <summary>
    /// Glass and rim are separate phantoms because their materials differ. The rim copies its place
    /// and timing from Pane, so the two grow and vanish as one, and the shards burst from the same
    /// spot at that moment.
    /// </summary>
    static readonly Flourish Mirror = new(
        [
            Pane,
            new(() =>
                Upright(
                    Shape.Torus(1, 0.08f, sides: 24).Painted(Palette.Gold)
                        + Shape.Gem(0.13f, 0.3f).Painted(Violet).At(0, 0, 1).Ring(8)
                )
            )
            {
                Material = EffectParts.Solid,
                Offset = Pane.Offset,
                StartScale = Pane.StartScale,
                Life = Pane.Life,
                Fade = Pane.Fade,
            },
        ],
        Fx.Chips(Shard, Glass, count: 26, size: 0.65f).At(1.6f, 0.7f) with
        {
            Delay = MirrorSeconds,
            Box = new(0, 0.9f, 0.6f),
        },
        Fx.Wave(Violet, 2).At(1.6f, 0.7f) with
        {
            Delay = MirrorSeconds,
        }
    )
    {
        // The mirror keeps its place while the twin walks away from it.
        IsLeftBehind = true,
    };

    /// <summary>
    /// A spin of -720 is two whole turns, which ends him facing as he began.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Cast("LookingGlass", IllusionCaster.State)
                .Showing(Conjuring)
                .WindUp(0.1f, Crouch)
                .To(0.32f, Twirl with { Spin = -720 })
                .Release(0.1f, Presenting, hold: 0.18f)
                .Planted(),
        ];

    /// <summary>
    /// The steps before Recover last as long as the mirror, and Recover takes what remains of
    /// StepOutSeconds, so the move fills exactly that time. StepOutSeconds therefore has to be
    /// longer than MirrorSeconds.
    /// </summary>
    public override Move[] Extras =>
        [
            new Move(IllusionCaster.LoadingState)
                .Carrying<Glassy>()
                .Carrying<ZeroGravity>()
                .Showing(Mirror)
                .From(Presenting, blend: 0.01f)
                .To(0.3f, KneeUp)
                .To(0.3f, Lunge)
                .To(0.25f, Roar)
                .Recover(IllusionCaster.StepOutSeconds - MirrorSeconds),
        ];

    protected override Art Picture =>
        Figure.Oval(50, 50, 34, 43).Solid(Palette.Gold)
        + Figure.Oval(50, 50, 26, 35).Glossy(Glass)
        + Figure.Shape("M36 52Q30 40 20 44Q32 18 50 40Q68 18 80 44Q70 40 64 52Z").Solid(Violet)
        + Figure.Circle(50, 60, 15).Solid(Palette.Snow)
        + (Figure.Circle(44, 57, 2.6f).Paired() + Figure.Line("M42 64Q50 72 58 64", 2.6f)).Flat(Palette.Ink);

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter)
    {
        // The sound waits on a child that is switched off, for the caster to show. The copy's
        // template is looked up here, when a fighter is equipped, so its address must be in the
        // current book by then.
        var sound = holder.AddChild("Sound").With(new SoundOnShow { Sound = IllusionSound });
        sound.Active = false;
        return holder.Add(
            new IllusionCaster
            {
                playerControl = fighter,
                soundEvent = sound,
                aicpu_Illusion = AddressBook.Current.Get<Template>(AIAddresses.Illusion),
            }
        );
    }

    /// <summary>Stands a level disc up as a tall oval that is seen from the side.</summary>
    static Shape Upright(Shape disc) => disc.Turned(roll: 90).Scaled(1.3f, 1.55f, 1.1f);

    /// <summary>Gives a copy, for good, the cold sheen by which it is told from its maker.</summary>
    sealed class Glassy : StateBehaviour
    {
        /// <summary>
        /// Runs on entering the loading state, which is the one move that carries it, so the
        /// maker's cast leaves his own colour alone. Nothing here restores the tint on leaving.
        /// </summary>
        public override void OnEnter(Animator animator, StateInfo state) =>
            animator.Get<SkinnedVisual>().Tint = new Color(0.6f, 1.25f, 1.4f, 0.85f);
    }

    protected override void AddSounds(AddressBook book)
    {
        // Two runs of bells, rising on the left and falling on the right. The second starts 0.055
        // s late, half of the 0.11 s step, so their notes alternate.
        book.Wide(
            IllusionSound,
            CastLevel - 1,
            Bell(880, 0.4f).Steps(0.11f, 0, 4, 8, 12).Pan(-0.7f),
            Bell(880, 0.4f).Steps(0.11f, 12, 8, 4, 0).After(0.055f).Pan(0.7f),
            Swell(1500, 7000, 0.4f).Gain(0.4f)
        );
    }
}
