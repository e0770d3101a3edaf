/*
 * Defines what a struck, held or dying fighter plays, and leaves the choice between these moves to
 * FighterGraph. Poses come first and build on one another, so their order matters: static fields
 * are set from top to bottom. Nearly all moves go through the small factories at the end: Wincing
 * adds the face curve, Hit adds the Hit tag, Flight adds the Hurt2 tag and a juggle limit, and
 * Flinch adds fixed timing. The tags are more than labels, since FighterGraph reads Hurt2 to
 * decide whether the next hit juggles.
 */
using Brawlix.Battle;
using static Brawlix.Content.Moves.Poses;

namespace Brawlix.Content.Moves;

/// <summary>Flinching, flying, being held and dying.</summary>
static class Reactions
{
    /// <summary>The curve that the face winces by.</summary>
    public const string Wince = "Hurt";

    /// <summary>
    /// The whole length of a flinch in seconds, recovery included, as Flinch divides it up without
    /// adding to it.
    /// </summary>
    const float LightStun = 0.36f;
    const float HeavyStun = 0.46f;
    /// <summary>
    /// The time in which a blow throws the body into its first pose. It is short so that the hit
    /// reads as an impact, and Flinch takes it out of the recovery to keep the total unchanged.
    /// </summary>
    const float Snap = 0.04f;

    static readonly Pose HeadBack = Stance with
    {
        Shift = -0.25f,
        Lean = -26,
        Nod = -38,
        Look = 28,
        Stretch = 0.06f,
        ArmL = new(65, 30, Spread: 30),
        ArmR = new(30, 40, Spread: 45),
        LegL = new(0.45f, 0.12f, Toe: -30),
    };

    static readonly Pose Doubled = Stance.WithArms(new(10, 70, Sweep: 30)) with
    {
        Crouch = 0.3f,
        Shift = -0.45f,
        Lean = 48,
        Twist = 15,
        Nod = 30,
        Look = 28,
        Stretch = -0.1f,
    };

    /// <summary>
    /// Starts from HeadBack and goes further, so fields not set here, such as Look and Stretch,
    /// follow any change made there.
    /// </summary>
    static readonly Pose Reeling = HeadBack with
    {
        Shift = -0.4f,
        Lean = -38,
        Twist = 55,
        Nod = -45,
        ArmL = new(120, 25, Spread: 30),
        ArmR = new(-40, 25, Spread: 70),
        LegL = new(0.55f, 0.5f, Toe: -35),
        LegR = new(-0.5f),
    };

    static readonly Pose Woozy = Doubled.WithArms(new(5, 10)) with { Shift = 0.1f, Lean = 24, Look = -10 };

    /// <summary>
    /// The stars have no lifetime of their own (Life is infinite), so EndsWithMove is what removes
    /// them when the fighter recovers or is hit out of the daze.
    /// </summary>
    static readonly Flourish SeeingStars = new([
        new(() => Shape.Star(0.17f, 0.09f, 0.09f).At(0, 0, 0.55f).Ring(4).Painted(Palette.Gold))
        {
            Material = EffectParts.Energy,
            Life = float.PositiveInfinity,
            Offset = new(0, 1.95f, 0),
            Axis = Vector3.Up,
            Spin = 400,
            StartScale = 0.2f,
        },
    ])
    {
        Sound = Sfx.Stun,
        EndsWithMove = true,
    };

    /// <summary>
    /// Built on an empty pose instead of Stance, since a body in the air has no footing to keep. A
    /// negative Flip tips it onto its back, and most flights end in a variation of this pose.
    /// </summary>
    static readonly Pose Flung = new()
    {
        Flip = -55,
        Lean = 18,
        Nod = 12,
        Look = 30,
        Twist = 15,
        ArmL = new(85, 20, Spread: 25),
        ArmR = new(25, 25, Spread: 30),
        LegL = new(0.7f, 0.4f, Toe: 10),
        LegR = new(0.3f, 0.1f, Toe: 30),
    };

    static readonly Pose Arched = Flung.WithArms(new(-35, 20, Spread: 50)) with
    {
        Flip = -25,
        Lean = -25,
        Nod = -50,
        Stretch = 0.15f,
        LegL = new(-0.1f, 0.1f, Toe: 50),
        LegR = new(-0.45f, 0.25f, Toe: 70),
    };

    static readonly Pose Dangling = Airborne with
    {
        Lean = -14,
        Nod = -22,
        Look = 28,
        ArmL = new(70, 50),
        ArmR = FlungBack,
        LegL = new(0.6f, 0.45f),
        LegR = new(-0.5f, 0.2f, Toe: 60),
    };

    static readonly Pose Splayed = new Pose { Spin = 55, Nod = 22 }
        .WithArms(new(0, 8, Spread: 95))
        .WithLegs(new(0, Out: -0.1f, Toe: 45)) with
    {
        Lift = 0.2f,
    };

    static readonly Pose Bound = new Pose
    {
        Twist = 25,
        Nod = -12,
        Look = 25,
        Stretch = 0.06f,
    }
        .WithArms(new(-5, Spread: 5))
        .WithLegs(new(0, Out: 0));

    public static readonly Move HitHigh = Flinch("HitHigh", HeadBack, LightStun);
    public static readonly Move HitGut = Flinch("HitGut", Doubled, LightStun);
    public static readonly Move Stagger = Flinch("Stagger", Reeling, HeavyStun);

    /// <summary>Long enough for whoever caused it to walk up and begin a chain.</summary>
    public static readonly Move Dazed = Hit("Dazed")
        .Showing(SeeingStars)
        .To(Snap, Reeling)
        .Hold(0.16f)
        .To(0.25f, Woozy)
        .Sway(0.7f, Woozy with { Shift = -0.3f, Lean = -12, Twist = 55, Nod = -16, Look = 50 })
        .Recover(0.2f);

    public static readonly Move GuardBreak = Hit("GuardBreak")
        .To(Snap, Reeling with { ArmL = Overhead with { Swing = 145 }, ArmR = new(-125, 10, Spread: 30) })
        .Hold(0.14f)
        .To(0.2f, Doubled.WithArms(new(5, 10)) with { Shift = -0.1f, Lean = 25, Look = -15 })
        .To(0.18f, Doubled.WithArms(new(-5, 10)) with { Shift = -0.2f, Lean = 12, Look = 45 })
        .Recover(0.16f);

    /// <summary>
    /// Strain is what this flight hands to its JuggleLimit: 4 here, 1 for Juggle and 3 for flights
    /// that name none.
    /// </summary>
    public static readonly Move Pop = Flight("Pop", strain: 4).To(Snap, Arched).To(0.36f, Flung with { Flip = -45 });

    public static readonly Move Juggle = Flight("Juggle", strain: 1)
        .To(Snap, Flung with { Flip = -20, Lean = 45, Nod = 35, Stretch = -0.1f })
        .To(0.18f, Flung);

    /// <summary>
    /// The loop a flight falls into when it ends before the floor is reached. Arms and legs swap
    /// sides between the two ends of the sway, which makes the fighter flail, while Flip moves only
    /// from -70 to -76.
    /// </summary>
    public static readonly Move Tumble = Wincing("Tumble", AnimTags.Hurt2)
        .From(Flung with { Flip = -70 }, blend: 0.15f)
        .Sway(
            0.3f,
            Flung with
            {
                Flip = -76,
                ArmL = Flung.ArmR,
                ArmR = Flung.ArmL,
                LegL = Flung.LegR,
                LegR = Flung.LegL,
            }
        )
        .Looping();

    public static readonly Move Topple = Flight("Topple")
        .To(Snap, Reeling)
        .To(0.24f, Flung with { Flip = -72 }, Ease.OutQuad);

    public static readonly Move Blast = Flight("Blast")
        .To(Snap, Flung with { Flip = -25, Lean = 45, Stretch = -0.12f })
        .To(0.3f, Flung with { Flip = -75 }, Ease.OutQuad);

    /// <summary>
    /// Flip -430 is one whole turn plus -70, so the spin ends at the angle where Tumble begins and
    /// the change to it does not show.
    /// </summary>
    public static readonly Move Whirl = Flight("Whirl")
        .To(Snap, Arched)
        .To(0.42f, Flung with { Flip = -430 }, Ease.OutQuad);

    /// <summary>
    /// Flip rises from 10 to 65, the opposite way from the other flights, so the fighter goes down
    /// on its face; the graph accordingly leads from here to Floored.Face.
    /// </summary>
    public static readonly Move Sprawl = Flight("Sprawl")
        .To(Snap, Arched with { Flip = 10 })
        .To(0.26f, OnFace with { Flip = 65, Lift = 0 });

    /// <summary>
    /// Made with Hit rather than Flight, so it has neither the Hurt2 tag nor a juggle limit. Lift
    /// goes up to 0.45 and then down to -0.4, so the feet fly up before the back drops.
    /// </summary>
    public static readonly Move Slip = Hit("Slip")
        .To(0.06f, Reeling)
        .To(0.2f, Flung with { Flip = -115, Lift = 0.45f }, Ease.OutQuad)
        .To(0.14f, Flung with { Flip = -95, Lift = -0.4f }, Ease.InQuad);

    public static readonly Move Carried = Wincing("Carried")
        .From(Dangling)
        .Sway(0.28f, Dangling with { Twist = -5, LegL = Dangling.LegR, LegR = Dangling.LegL })
        .Looping();

    /// <summary>
    /// Returns to Dangling, the pose in which Carried starts, so the hold goes on smoothly after
    /// the blow.
    /// </summary>
    public static readonly Move CarriedHit = Hit("CarriedHit")
        .To(Snap, Dangling with { Shift = -0.3f, Lean = 35, Nod = 30, Stretch = -0.1f })
        .To(0.2f, Dangling);

    /// <summary>
    /// Turns forwards from 25 to 290, which is the same angle as -70, where Tumble picks the
    /// fighter up if it is still in the air.
    /// </summary>
    public static readonly Move Thrown = Wincing("Thrown", AnimTags.Hurt2)
        .From(Arched with { Flip = 25 })
        .To(0.36f, Flung with { Flip = 290 }, Ease.OutQuad);

    public static readonly Move Frozen = Wincing("Frozen").To(0.06f, HeadBack with { Lean = -14, Nod = -16 }).Planted();

    public static readonly Move Pinned = Wincing("Pinned")
        .From(Splayed, blend: 0.12f)
        .Sway(0.5f, Splayed with { Nod = 5, Look = 20, Twist = 8 })
        .Looping();

    public static readonly Move Ringed = Wincing("Ringed")
        .From(Bound, blend: 0.1f)
        .Sway(0.36f, Bound with { Twist = -15, Look = -10, Crouch = 0.08f })
        .Looping()
        .Steered(0.001f);

    // A dead fighter is gone half a second after it is down, so both deaths are over by then.
    public static readonly Move Die = Wincing(AnimStates.Die)
        .To(0.07f, Arched with { Flip = -10, Lift = 0.1f })
        .To(0.13f, Flung with { Lift = 0.15f }, Ease.OutQuad)
        .To(0.12f, OnBack with { Lift = -0.55f }, Ease.InQuad)
        .To(0.06f, OnBack.WithLegs(new(0.6f, 0.3f)))
        .To(0.1f, OnBack)
        .Throughout(AnimParams.IsDown);

    /// <summary>
    /// Sets IsDown for its whole length, as Die does. FighterGraph prefers it to Die when the
    /// killing hit was a strong one or knocks down.
    /// </summary>
    public static readonly Move BlownAway = Hit("BlownAway")
        .To(Snap, Arched)
        .To(0.5f, OnBack with { Flip = -442, Lift = 0 }, Ease.OutQuad)
        .To(0.1f, OnBack)
        .Throughout(AnimParams.IsDown);

    public static Move Wincing(string name, params string[] tags) => new Move(name, tags).Throughout(Wince);

    public static Move Hit(string name) => Wincing(name, AnimTags.Hit);

    /// <summary>
    /// The limit is passed as a function, so each time the behaviours are made a new JuggleLimit
    /// comes out instead of one shared by all fighters.
    /// </summary>
    static Move Flight(string name, int strain = 3) =>
        Hit(name).Tagged(AnimTags.Hurt2).Carrying(() => new JuggleLimit(strain));

    /// <summary>
    /// The three steps add up to exactly the given seconds: for 0.36 they are 0.04, 0.144 and
    /// 0.176. The middle step drifts a fifth of the way back to the stance before the real
    /// recovery. Seconds must stay above about 0.067, or the recovery would come out negative.
    /// </summary>
    static Move Flinch(string name, Pose pose, float seconds) =>
        Hit(name)
            .To(Snap, pose)
            .To(0.4f * seconds, Pose.Lerp(pose, Stance, 0.2f), Ease.OutQuad)
            .Recover(0.6f * seconds - Snap);
}
