using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>One half of the match-found scene: a podium with three stands, and a name card under each.</summary>
sealed class MatchingSide
{
    /// <summary>From the middle of the screen to that of the podium.</summary>
    const float Middle = 320;
    const float HopSeconds = 0.34f;
    const float DuelScale = 1.6f;
    const float TeamScale = 1.12f;

    readonly SceneObject squad;
    readonly Widget cards;
    readonly ParticleEffect dust;

    /// <param name="side">-1 for the left and 1 for the right.</param>
    public MatchingSide(int side, string duelMark, Color leader, Color mates)
    {
        var podium = Stadium.Podium(new(side * 3.35f, 0, 0), 2.3f, mates);
        dust = podium.Add(Dust());
        squad = podium.AddChild("Squad");
        // Those at the back stand further out, or perspective would hide the outer one behind the leader.
        Stands = [Stand(-0.15f * side, -0.95f), Stand(0.22f * side - 1.38f, 0.5f), Stand(0.22f * side + 1.38f, 0.5f)];
        Widget[] plates = [Card(leader), Card(mates), Card(mates)];
        cards = Row(6, plates[1], plates[0], plates[2])
            .Astride(Anchor.Center, side * Middle, -246)
            .SlidingIn(side * 120, 0);

        var mark = Chip(leader.Shaded, Heading(duelMark)).Padded(new Edges(22, 3, 22, 7));
        DuelMark = mark.Astride(Anchor.Center, side * Middle, -182).Object;
        Overlay = Group(cards.Hidden(), mark);

        SceneObject Stand(float x, float z) => Stadium.Stand(squad, x, z, turn: -side * 32);
    }

    public List<SceneObject> Stands { get; }

    public List<UIMatchingPlayerProfile> Cards { get; } = [];

    public SceneObject DuelMark { get; }

    public Widget Overlay { get; }

    /// <summary>
    /// Adds this side's entrance to the timeline: standing on its podium from the start, it hops so high and lands
    /// with a thump.
    /// </summary>
    public void Enter(Timeline timeline, float landsAt, float hop, Camera camera) =>
        timeline
            .At(0, () => squad.LocalScale = new Vector3(DuelMark.Active ? DuelScale : TeamScale))
            .During(
                Math.Max(0, landsAt - HopSeconds),
                Math.Min(landsAt, HopSeconds),
                share => squad.LocalPosition = new(0, hop * 4 * share * (1 - share), DuelMark.Active ? 1.2f : 0),
                Ease.Linear
            )
            .Showing(cards.Object, from: landsAt)
            .Cue(
                landsAt,
                () =>
                {
                    dust.Play();
                    camera.Shake(0.25f, 0.7f);
                    AudioManager.Play(Sfx.ChestDrop);
                }
            );

    static ParticleEffect Dust() =>
        new(
            new Emitter(ParticleShape.Puff, Palette.Snow)
            {
                Burst = 22,
                Spread = (78, 88),
                Radius = 0.8f,
                Speed = (6, 9),
                Drag = 5,
                Size = (0.45f, 0.8f),
            }
        )
        {
            PlaysOnEnable = false,
        };

    Widget Card(Color color)
    {
        var card = Image(Skins.Slab(color.Shaded))
            .Sized(194, 76)
            .With(
                Image(null, 54).At(Anchor.Left, 8, 2).As(out var avatar),
                Text("", TextStyles.Outlined(22))
                    .Narrowing()
                    .At(Anchor.TopLeft, 66, -9)
                    .Sized(120, 30)
                    .Aligned(Anchor.Left)
                    .As(out var name),
                Tag().Colored(Palette.Gold.Lit).At(Anchor.BottomLeft, 66, 13).As(out var level)
            );
        Cards.Add(
            new()
            {
                ImageAvatar = avatar,
                TextPlayerName = name,
                TextLevel = level,
            }
        );
        return card.Carrying(Cards[^1]);
    }
}
