/*
 * Builds chests that are posed by code: an animator runs one of three clips, and each clip's poser
 * writes the joints of body, lid and hasp from the time alone. Build puts the model, the animator,
 * the burst effects and the ChestTag on one holder. From outside, a chest is driven by the two
 * public triggers: one opens it, and the other pops it back up and lets it fall into its idle by
 * itself. Events in the opening clip send messages by name to ChestBurst, which plays the sounds
 * and particles in time with the pose.
 */
using Brawlix.Content.Views;
using Brawlix.Legacy;
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Content.Legacy;

/// <summary>
/// The earlier front end's three chests: the game's chests, each under an animator that lets it idle, strain and burst
/// open, and pop back in.
/// </summary>
static class LegacyChests
{
    public const string OpenTrigger = "IsOpen";
    public const string ReappearTrigger = "IsReAppear";
    const string Reappear = "Base Layer.chest_reappear";
    /// <summary>
    /// Names the model's root in Build and the first bone in the graph; the two must agree for the
    /// pose to reach the chest.
    /// </summary>
    const string Body = "Body";
    /// <summary>
    /// This and the next must equal the names of the message methods in ChestBurst, which the
    /// clip's events call by name.
    /// </summary>
    const string BurstMessage = "Burst";
    const string StrainMessage = "Strain";
    const float IdleSeconds = 2.4f;
    const float OpenSeconds = 1.6f;
    /// <summary>
    /// Sets both the event that plays the effects and the moment the pose lets go, so the lid and
    /// the sound move together when it changes.
    /// </summary>
    const float BurstAt = 0.9f;
    const float ReappearSeconds = 0.45f;
    const float OpenLid = -112;

    /// <summary>
    /// Must have an entry for each chest type in use, as Picture and Build look it up without a
    /// fallback.
    /// </summary>
    static readonly Dictionary<ChestType, string> Models = new()
    {
        [ChestType.Rare] = LootBoxId_S,
        [ChestType.Epic] = LootBoxId_M,
        [ChestType.Legend] = LootBoxId_L,
    };

    /// <summary>
    /// One graph serves all the chests, so the posers keep no state and work from the seconds they
    /// are given. The open state has no transition of its own: the chest stays open until the
    /// reappear trigger is pulled.
    /// </summary>
    static readonly AnimatorGraph Graph = new(
        [
            new AnimatorState(
                PlayOpenChestAnimationCommand.IdleState,
                new Clip(IdleSeconds, Loops: true) { Poser = Idle }
            ),
            new AnimatorState(
                PlayOpenChestAnimationCommand.OpenState,
                new Clip(OpenSeconds)
                {
                    Poser = Opening,
                    Events = [new(0.05f, StrainMessage), new(BurstAt, BurstMessage)],
                }
            ),
            new AnimatorState(Reappear, new Clip(ReappearSeconds) { Poser = Reappearing })
            {
                // Leaves for idle when the clip has run its whole length, 0.45 seconds, with no
                // trigger needed.
                Transitions = [new Transition(PlayOpenChestAnimationCommand.IdleState) { ExitTime = 1 }],
            },
        ],
        [
            new Transition(PlayOpenChestAnimationCommand.OpenState) { Trigger = OpenTrigger },
            new Transition(Reappear) { Trigger = ReappearTrigger },
        ]
    )
    {
        // The order fixes the joints' indexes in the posers: 0 is the body, 1 the lid, 2 the hasp.
        Bones = [Body, ChestModels.Lid, ChestModels.Hasp],
    };

    public static Sprite Picture(ChestType chestType) => ChestModels.Picture(Models[chestType]);

    /// <summary>The pictures of the three chests, on an object of the panels that show them.</summary>
    public static ChestRarityToSprite Pictures(SceneObject holder) =>
        holder.Add(
            new ChestRarityToSprite
            {
                spriteChestRare = Picture(ChestType.Rare),
                spriteChestEpic = Picture(ChestType.Epic),
                spriteChestLegend = Picture(ChestType.Legend),
            }
        );

    /// <summary>A chest of a type, standing at a place and turned toward its viewer.</summary>
    public static ChestTag Build(SceneObject parent, ChestType chestType, Vector3 at, float yaw)
    {
        var holder = parent.AddChild($"{chestType} chest", at);
        holder.LocalRotation = Quaternion.Yaw(yaw);
        var body = ChestModels.Build(Models[chestType], holder);
        // Gives the model's root the name that the graph's first bone looks for, before the
        // animator is added.
        body.Name = Body;
        // Hangs on the holder and not on the body, so the effects start at the seam and do not
        // shake or stretch with the chest.
        var mouth = holder.AddChild("Mouth", Vector3.Up * ChestModels.Seam);
        holder.Add(new Animator(Graph));
        // Sits on the same object as the animator, whose clip events it answers.
        holder.Add(
            new ChestBurst
            {
                Blast = mouth.AddChild("Blast").Add(Festive.Burst()),
                Sparks = mouth
                    .AddChild("Sparks")
                    .Add(
                        new ParticleEffect(
                            Fx.Chips(ParticleShape.Star, Palette.Gold, count: 26, size: 0.22f) with
                            {
                                Spread = (10, 60),
                                Speed = (3.5f, 6.5f),
                                Gravity = 7,
                                Life = (0.9f, 1.4f),
                            },
                            Fx.Chips(ParticleShape.Confetti, Color.White, count: 40, size: 0.14f) with
                            {
                                Spread = (5, 70),
                                Speed = (3, 6),
                                Gravity = 3,
                                Drag = 1.4f,
                                Life = (1.4f, 2.2f),
                                Palette = [Palette.Pink, Palette.Cyan, Palette.Green, Palette.Gold],
                            }
                        )
                        {
                            // Holds the sparks back until Burst plays them; they would otherwise
                            // go off as soon as the chest appears.
                            PlaysOnEnable = false,
                        }
                    ),
            }
        );
        return holder.Add(new ChestTag { chestType = chestType });
    }

    /// <summary>A slow breath with a little sway, lid shut.</summary>
    static void Idle(Animator animator, float seconds, Span<Joint> joints)
    {
        // Runs from 0 to 1 over a loop. Both waves complete a full turn in it, so the last pose
        // meets the first without a jump.
        var phase = seconds / IdleSeconds;
        var breath = float.SinPi(2 * phase);
        // Adding 1 to the breath keeps the chest from sinking below its place: the lift runs from
        // 0 to 0.08. At 0.6 seconds the breath is 1, so the chest is at its highest, 3 percent
        // taller and 1.5 percent narrower, and the sway, a quarter turn ahead, passes through 0.
        joints[0] = Joint.Rest with
        {
            Offset = Vector3.Up * 0.04f * (1 + breath),
            Rotation = Quaternion.Angles(0, 6 * float.SinPi(2 * phase + 0.5f), 0),
            Scale = new Vector3(1 - 0.015f * breath, 1 + 0.03f * breath, 1 - 0.015f * breath),
        };
        // Moves between 0 and -3 degrees, so the lid lifts a crack with the breath and does not
        // press into the body.
        joints[1] = Joint.Rest with { Rotation = Quaternion.Angles(-3 * (1 + breath) / 2, 0, 0) };
        joints[2] = Joint.Rest;
    }

    /// <summary>The chest crouches and trembles ever harder, leaps as its lid bursts open and its lock flies, and lands.</summary>
    static void Opening(Animator animator, float seconds, Span<Joint> joints)
    {
        // Grows from 0 to 1 by the burst at 0.9 seconds. The tremble takes its square and so
        // starts faint: halfway, at 0.45 seconds, it has a quarter of its strength.
        var strain = seconds.ProgressBetween(0, BurstAt);
        // Half a sine wave from 0.85 to 1.25 seconds: up from 0, highest at 1.05 and down to 0
        // again. It starts just before the lid goes.
        var leap = float.SinPi(seconds.ProgressBetween(BurstAt - 0.05f, BurstAt + 0.35f));
        var landed = Ease.OutBounce.At(seconds.ProgressBetween(BurstAt + 0.2f, OpenSeconds));
        var tremble = float.SinPi(34 * seconds) * strain * strain * (1 - leap);
        var crouch = 0.16f * Ease.InQuad.At(strain) * (1 - leap);
        joints[0] = Joint.Rest with
        {
            Offset = Vector3.Up * (0.55f * leap) + Vector3.Right * 0.05f * tremble,
            Rotation = Quaternion.Angles(0, 0, 7 * tremble),
            Scale = new Vector3(
                1 + crouch / 2 - 0.08f * leap,
                1 - crouch + 0.16f * leap * (1 - landed),
                1 + crouch / 2
            ),
        };
        // Overshoots before it settles at 1, so the lid swings past its open angle of -112 degrees
        // and comes back to it by 1.25 seconds.
        var burst = Ease.OutBack.At(seconds.ProgressBetween(BurstAt, BurstAt + 0.35f));
        // The absolute value lets the lid only jump open, by up to 4 degrees, and not through the
        // body. It dies away as the burst takes over.
        var rattle = 4 * MathF.Abs(float.SinPi(22 * seconds)) * strain * (1 - burst);
        joints[1] = Joint.Rest with { Rotation = Quaternion.Angles(OpenLid * burst - rattle, 0, 0) };
        var fling = seconds.ProgressBetween(BurstAt, BurstAt + 0.5f);
        // The lock flies sideways in a curve: its height, (2.2 - 4.5 * fling) * fling, peaks near
        // 0.27 at about a quarter of the flight and ends at -2.3. At 1.4 seconds fling reaches 1
        // and the scale drops to 0, which hides the lock for the rest of the clip.
        joints[2] = Joint.Rest with
        {
            Offset = new Vector3(-1.6f, 2.2f - 4.5f * fling, 1.2f) * fling,
            Rotation = Quaternion.Angles(320 * fling, 0, 480 * fling),
            Scale = new Vector3(fling < 1 ? 1 : 0),
        };
    }

    /// <summary>The chest springs back up from nothing, lid shut.</summary>
    static void Reappearing(Animator animator, float seconds, Span<Joint> joints)
    {
        // Grows from 0 a little past full size and settles at 1, the scale at which the idle clip
        // takes over.
        joints[0] = Joint.Rest with { Scale = new Vector3(Ease.OutBack.At(seconds / ReappearSeconds)) };
        // Shuts the lid and brings back the lock, which the opening clip left open and hidden.
        joints[1] = joints[2] = Joint.Rest;
    }

    /// <summary>The light, the sparks and the sound of a chest that bursts open.</summary>
    sealed class ChestBurst : Component
    {
        /// <summary>
        /// Both effects are made and placed in Build; this component only starts them.
        /// </summary>
        public required ParticleEffect Blast;
        public required ParticleEffect Sparks;

        /// <summary>
        /// Called by the opening clip's event at 0.05 seconds, as the straining begins.
        /// </summary>
        [Message]
        void Strain() => AudioManager.Play(Sfx.ChestShake);

        /// <summary>
        /// Called by the clip's event at the moment the pose throws the lid open.
        /// </summary>
        [Message]
        void Burst()
        {
            Blast.Play();
            Sparks.Play();
            AudioManager.Play(Sfx.ChestOpen);
        }
    }
}
