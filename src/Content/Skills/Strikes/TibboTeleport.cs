/*
 * Defines the "tibbo_teleport" skill: an after-image, a wrench blow, an icon and a sound. Equip
 * hands the Image template to the caster and ties the wrench in the left hand to the time of
 * casting, while Moves lists the blow that runs under the caster's state. The image has its own
 * small animator graph, which holds a crouch until the caster class's fade trigger and then lets
 * Fading lower its alpha update by update. The teleport sound goes with the image template, not
 * with the move.
 */
using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;
using static Brawlix.Content.Moves.Poses;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;
using static Brawlix.Engine.Graphics.ParticleShape;
using Figure = Brawlix.Content.Icons.Figure;

namespace Brawlix.Content.Skills;

/// <summary>Leaves a flickering image behind, and arrives in a crackle with an outsized wrench already raised.</summary>
sealed class TibboTeleport() : Skill("tibbo_teleport")
{
    const string TeleportSound = "skill_tibbo_teleport";

    /// <summary>
    /// Serves both as the template's duration and as the length of the fading pose, so the two
    /// change together.
    /// </summary>
    const float ImageSeconds = 0.45f;

    /// <summary>
    /// Static fields initialise in textual order, so the colours must stay above Crackle and Bonk,
    /// which read them at once and would otherwise get default values.
    /// </summary>
    static readonly Color Volt = Color.Hex(0x3DF0D8);
    static readonly Color Lime = Color.Hex(0xB6F23A);

    static readonly Pose Raised = Airborne with
    {
        Lift = 0.55f,
        Lean = -20,
        ArmL = new(185, 25, Spread: 25, Grow: 0.3f),
    };
    static readonly Pose Swung = LeftPunch with { Crouch = 0.45f, Lean = 34, ArmL = new(80, Spread: 5, Grow: 0.4f) };

    static readonly Flourish Crackle = new(
        [],
        Fx.Wave(Volt, 1.3f).At(1),
        Fx.FloorWave(Volt, 1.1f),
        Fx.Spray(Bolt, Volt, radius: 1.3f, count: 9, size: 0.24f).At(1),
        Fx.Spray(Confetti, Lime, radius: 1.2f, count: 12, size: 0.18f).At(1)
    );

    static readonly Flourish Bonk = new([Phantom.Cut(Volt.Darker(0.2f), radius: 1.7f, width: 0.9f)]) { Shake = 0.3f };

    /// <summary>
    /// Built on first use and then kept, so the fighters who carry it share one mesh. The outline
    /// runs up the right side and down the left: a handle 0.18 wide starts at the origin, the head
    /// spreads to 0.6, and the dip from 1.2 to 0.9 opens the jaws. The yaw must come before the
    /// pitch, as swapping two turns gives another direction.
    /// </summary>
    static Mesh Wrench =>
        field ??= Shape
            .Slab(
                0.14f,
                [
                    (-0.09f, 0),
                    (0.09f, 0),
                    (0.09f, 0.62f),
                    (0.3f, 0.78f),
                    (0.3f, 1.05f),
                    (0.13f, 1.2f),
                    (0.12f, 0.9f),
                    (-0.12f, 0.9f),
                    (-0.13f, 1.2f),
                    (-0.3f, 1.05f),
                    (-0.3f, 0.78f),
                    (-0.09f, 0.62f),
                ]
            )
            .Painted(Palette.Steel)
            .Turned(yaw: 90)
            .Turned(pitch: 170)
            .ToMesh();

    /// <summary>
    /// One graph serves the animators of the images. It stands above Image so that it is set before
    /// the builder can read it.
    /// </summary>
    static readonly AnimatorGraph ImageGraph = ImageStates();

    static readonly Template Image = Fx.Brief(
        "fx_teleport",
        TeleportSound,
        ImageSeconds,
        image =>
        {
            FighterModels.Build("Tibbo", image);
            image.Get<SkinnedVisual>().Material = EffectParts.Solid;
            image.Add(new Animator(ImageGraph));
            Crackle.HiddenUnder(image).Active = true;
        }
    );

    public override Move[] Moves =>
        [
            Move.Attack("BlinkWrench", TibboTeleportCaster.State, Bone.HandL)
                .Reaching(1.45f)
                .Carrying<KeepsFacing>()
                .Showing(Crackle)
                .From(Tuck with { Lift = 0.5f, Stretch = 0.5f }, blend: 0.01f)
                .WindUp(0.22f, Raised)
                .Showing(Bonk)
                .Strike(0.06f, Swung, Blow.Launch, step: 0.25f)
                .Hold(0.12f)
                .Recover(0.26f)
                .Planted()
                .Wielding(Bone.HandL),
        ];

    protected override Art Picture =>
        Figure.Burst(8, 47, 30).Solid(Volt)
        + (
            (Figure.Line("M50 40V88", 17) + Figure.Circle(50, 28, 24) - Figure.Box(50, 14, 19, 36, 4)).Glossy(
                Palette.Steel
            ) + Figure.Line("M50 64V88", 17).Solid(Palette.Orange)
        ).Put(50, 50, 0.92f, 40);

    protected override Template[] Spawns => [Image];

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter) =>
        holder
            .Add(new TibboTeleportCaster { playerControl = fighter, fxTeleport = Image })
            .WhileCasting(fighter.BoneOf(Bone.HandL).AddMesh(Wrench, EffectParts.Solid).With(new Swelling(0.14f)));

    static AnimatorGraph ImageStates()
    {
        var fading = new Move("Fading")
            .From(Crouch)
            .To(ImageSeconds, Roar with { Stretch = 1.2f, Lift = 0.3f }, Ease.InCubic)
            .Carrying<Fading>();
        // The fading move has to exist before this line, which names it as the target of the
        // trigger.
        var solid = new Move("Solid").To(1, Crouch).LeadingTo(fading.On(TibboTeleportCaster.FadeTrigger));
        return new([solid, fading.LeadingTo()]) { Bones = PoseSolver.Bones };
    }

    sealed class Fading : StateBehaviour
    {
        public override void OnUpdate(Animator animator, StateInfo state)
        {
            // The difference is clamped before it is scaled, so alpha runs from 0.9 at the start
            // through 0.45 halfway to 0, and stays there if the normalised time passes 1.
            var skin = animator.Get<SkinnedVisual>();
            (skin.Flash, skin.Alpha) = (Volt.WithAlpha(0.75f), 0.9f * (1 - state.NormalizedTime).Saturated);
        }
    }

    /// <summary>A stick that is still held the old way would turn the goblin's back on its victim.</summary>
    sealed class KeepsFacing : FighterStateBehaviour
    {
        public override void OnUpdate(Animator animator, StateInfo state) =>
            FighterOf(animator).movementDirection = Vector3.Zero;
    }

    protected override void AddSounds(AddressBook book)
    {
        // Eight notes 0.025 seconds apart start their last at 0.175, two octaves up at 1760 Hz.
        // The falling sine takes over near there, from 1800 Hz at 0.22, which equals the wind-up
        // in Moves.
        book.Wide(
            TeleportSound,
            CastLevel - 1,
            Pulse(440).Low(5000).Decay(0.06f).Steps(0.025f, 0, 7, 5, 12, 10, 19, 17, 24).Gain(0.5f),
            Sine(1800, 240).Glide(0.08f).Decay(0.16f).After(0.22f),
            Snap().After(0.22f)
        );
    }
}
