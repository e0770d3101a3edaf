/*
 * Stages the reveal on a single timeline. Build first makes the set, camera, effects, card and
 * flash, then queues steps that move them, partly through the local functions Film, Light and
 * Land. Up to RevealAt the fighter is tinted black, turns and rises while the camera closes in;
 * then it gets its colours, drops, and the camera moves aside for the card. The choice of fighter
 * comes from the shelf, whose toggle event makes Describe refill the card.
 */
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>A shadow turns in a dark arena while light gathers in it; a flash, and the new fighter lands to cheers.</summary>
sealed class UnlockScene : IContentSource
{
    /// <summary>
    /// Landing and introduction are offsets from this, at 2.22 and 2.8, so changing it moves them
    /// along.
    /// </summary>
    const float RevealAt = 2;
    const float LandingAt = RevealAt + 0.22f;
    const float IntroducedAt = RevealAt + 0.8f;
    /// <summary>
    /// Does not move with RevealAt; it must stay beyond the last camera move, which ends at 2.22 +
    /// 0.2 + 0.7 = 3.12.
    /// </summary>
    const float Seconds = 4.2f;
    const float Hover = 0.7f;
    /// <summary>
    /// A whole number, so that the spin ends at the facing it started from.
    /// </summary>
    const float Turns = 3;
    const int SunRays = 14;
    const float RayLength = 4;

    static readonly Mesh Sunburst = Shape.Many(SunRays, Ray).ToMesh();
    static readonly Vector3 Heart = new(0, 1.4f, 0);
    static readonly Color Gloom = Color.Lerp(Palette.Panel, Palette.Ink, 0.45f);
    static readonly (Vector3 Eye, Vector3 Aim) Far = (new(0, 3.4f, -11), new(0, 1.4f, 0));
    static readonly (Vector3 Eye, Vector3 Aim) Near = (new(0, 1.5f, -6.4f), new(0, 1.6f, 0));
    /// <summary>
    /// Eye and aim share the same 1.45 sideways, which slides the fighter off centre and frees the
    /// side where the card stands.
    /// </summary>
    static readonly (Vector3 Eye, Vector3 Aim) Aside = (new(1.45f, 1.9f, -6.8f), new(1.45f, 1.4f, 0));

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(States.UnlockFighter, Build));

    static void Build()
    {
        var stadium = new Stadium(Gloom, Gloom);
        var podium = Stadium.Podium(Vector3.Zero, 1.2f, Palette.Gold);
        var stand = Stadium.Stand(podium, 0, 0, turn: 16);
        // Taken before the timeline turns the stand, as each step multiplies this start and not
        // the last frame's rotation.
        var facing = stand.LocalRotation;
        var camera = Stadium.Viewpoint(Far.Eye, Far.Aim).Add(new Camera { KeepsWidth = true });
        var shelf = FighterShelf.Source();

        var sun = podium.AddChild("Sun", new(0, 1.4f, 1.6f));
        sun.Add(new MeshVisual(Sunburst, Material.Glow with { IsTwoSided = true, IsFogged = false }));
        // Linear over a full circle, so the loop shows no seam.
        sun.TweenTurn(Vector3.Forward, -360, 20).Eased(Ease.Linear).Looped();
        var charge = podium.AddChild("Charge", Heart).Add(Festive.Charge(RevealAt - 0.4f));
        var burst = podium.AddChild("Burst", Heart).Add(Festive.Burst());
        var confetti = podium.AddChild("Confetti", new(1, 5, 0)).Add(Festive.Confetti());
        var card = Card(out var name, out var details);
        var flash = Image(FlatSprite.White).Set(sheet => sheet.Alpha = 0);
        var close = MainButton("Let's go!").Escapable().At(Anchor.Center, 280, -270).PoppingIn();
        Canvas(0, card.Hidden(), close, flash);
        // The id must have a character model, since Describe reads it without a null check.
        shelf.OnToggleObject.Add(id => Describe(CharacterLookup.Instance.GetCharacterModel(id)!, details));

        // The flash rises from 1.85 to 2 and fades until 2.45, so the tint changes under full
        // white. The stand climbs 0.7 in 2 s and falls back in 0.22. The shelf is asked for the
        // fighter's colour when that step runs, not during Build, so a fighter must be picked by
        // then.
        var timeline = new SceneObject("Unlock")
            .Add(new Timeline(Seconds))
            .Cue(0, charge.Play)
            .During(0, RevealAt, share => sun.LocalScale = new Vector3(0.5f + 0.5f * share))
            .Cue(0, () => AudioManager.Play(Sfx.Fuse))
            .At(0, () => Light(Gloom, fighter: Color.Black))
            .During(0, RevealAt, share => Film(Far, Near, share))
            .During(0, RevealAt, share => stand.LocalPosition = Vector3.Up * Hover * share)
            .During(
                0,
                RevealAt,
                share => stand.LocalRotation = facing * Quaternion.Yaw(360 * Turns * share),
                Ease.InQuad
            )
            .During(RevealAt - 0.15f, 0.15f, share => flash.Alpha = share)
            .During(RevealAt, 0.45f, share => flash.Alpha = 1 - share)
            .At(RevealAt, () => Light(FighterColors.Of(shelf.CurrentObjectName!), fighter: Color.White))
            .Showing(confetti.Object, RevealAt)
            .Cue(RevealAt, burst.Play)
            .Cue(RevealAt, () => AudioManager.Play(Sfx.Unlock))
            .During(
                RevealAt,
                LandingAt - RevealAt,
                share => stand.LocalPosition = Vector3.Up * Hover * (1 - share),
                Ease.InQuad
            )
            .Cue(LandingAt, Land)
            .During(LandingAt + 0.2f, 0.7f, share => Film(Near, Aside, share), Ease.InOutCubic)
            .Showing(card.Object, IntroducedAt);
        timeline.Object.Add(
            new UIUnlockFighter
            {
                TextFighterName = name,
                ButtonClose = close,
                ToggleGroupAllChar = shelf,
                FighterContainer = stand,
                Timeline = timeline,
            }
        );

        void Film((Vector3 Eye, Vector3 Aim) from, (Vector3 Eye, Vector3 Aim) to, float share)
        {
            // Position comes first because LookAt turns the camera from where it stands.
            camera.Object.Position = Vector3.Lerp(from.Eye, to.Eye, share);
            camera.Object.LookAt(Vector3.Lerp(from.Aim, to.Aim, share));
        }

        void Light(Color arena, Color fighter)
        {
            stadium.Light(arena, arena);
            // Tints just the visuals present at this call, so the fighter must already be on the
            // stand; black leaves a silhouette.
            stand.FindAllBelow<Visual>().ForEach(part => part.Tint = fighter);
        }

        void Land()
        {
            // Without an animator the pose is skipped, but the shake, sound and haptics still
            // follow.
            stand.FindBelow<Animator>()?.SetTrigger(MenuAnim.IsWin);
            camera.Shake(0.4f, 1.6f);
            AudioManager.Play(Sfx.Down);
            Haptics.Play(HapticPattern.HeavyImpact);
        }
    }

    /// <summary>
    /// Multiplying by along narrows the ray to a point at the centre and widens it to 1.2 at the
    /// tip. Alpha falls from 1 through about 0.33 halfway to nearly 0; the added 0.01 keeps the
    /// base of the power above zero, as a negative one would give NaN. Painting precedes turning,
    /// so point.Y runs along the ray.
    /// </summary>
    static Shape Ray(int index) =>
        Shape
            .Surface(6, 1, (along, across) => new Vector3((across - 0.5f) * 1.2f, RayLength, 0) * along)
            .Painted(point => Palette.Cream.WithAlpha(float.Pow(1 - point.Y / (RayLength + 0.01f), 1.6f)))
            .Turned(roll: 360f * index / SunRays);

    static Widget Card(out Label name, out Widget details) =>
        Column(
                4,
                Ribbon("UNLOCKED!", Palette.Pink).SlidingIn(0, 70),
                Text("", TextStyles.Outlined(84)).PoppingIn(0.2f).As(out name),
                Column(Gap).As(out details)
            )
            .At(Anchor.Center, 280, 50)
            .Wide(540)
            .Carrying(new SoundOnShow { Sound = Sfx.Whoosh });

    static void Describe(CharacterModel fighter, Widget details)
    {
        // Clears the previous details, which would otherwise pile up with each toggle.
        details.Object.DestroyChildren();
        // A BaseStar of 0 gives an empty row and a negative one throws in Range. Stars pop in 0.12
        // apart, the third at 0.64.
        View(
                "Details",
                () =>
                    Column(
                        Gap,
                        Row(
                            -8,
                            Enumerable
                                .Range(0, fighter.BaseStar)
                                .Select(star => Image(Icon.Star, 64).PoppingIn(0.4f + 0.12f * star))
                        ),
                        Panel(SkillLines.Of(fighter)).SlidingIn(90, 0, delay: 0.7f)
                    )
            )
            .Instantiate(details.Object);
    }
}
