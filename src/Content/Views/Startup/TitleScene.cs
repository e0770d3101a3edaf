/*
 * Builds the title as a still picture with some life in it: scenery, a camera, seven posed
 * fighters and a canvas with the logo and version. The roles in Band are placed by index, from the
 * front middle outward, and the last two go through Airborne, which tilts them and lets them bob.
 */
using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>What the player sees while the game starts: the logo over a band of fighters against the setting sun.</summary>
sealed class TitleScene : IContentSource
{
    const float LogoScale = 0.86f;

    /// <summary>The band of fighters, from the middle outward.</summary>
    public static readonly Role[] Band = Role.Seats("the fighter on the title", 7);

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(States.Title, Build));

    static void Build()
    {
        TitleSummit.Build();
        var camera = new SceneObject("Camera") { Position = new Vector3(0, 1.9f, -10.2f) };
        camera.LookAt(new Vector3(0, 1.55f, 0));
        camera.Add(new Camera { KeepsWidth = true });

        Posing.Fighter(Band[0].Fighter, new(0, 0, -1.5f), 180, Celebrations.Triumph);
        Posing.Fighter(Band[1].Fighter, new(-1.85f, 0, -1), 165, Footing.Idle);
        Posing.Fighter(Band[2].Fighter, new(1.85f, 0, -1), 165, Footing.Idle);
        Posing.Fighter(Band[3].Fighter, new(-3.7f, 0, 0.3f), 160, Celebrations.Idle);
        Posing.Fighter(Band[4].Fighter, new(3.8f, 0, 0.2f), 205, Celebrations.Triumph);
        Airborne(
            Posing.Fighter(Band[5].Fighter, new(-4.5f, 2.2f, 1), 120, GroundAttacks.SideKick, heldAt: 0.45f),
            roll: 10
        );
        Airborne(
            Posing.Fighter(Band[6].Fighter, new(4.9f, 1.9f, 1), 215, GroundAttacks.Uppercut, heldAt: 0.45f),
            roll: -8
        );

        // Kept in a variable because the label is both the widget that carries UIGameVersion and
        // the text it writes to.
        var version = Tag().At(Anchor.BottomRight, -16, 12);
        // The shade is turned upside down about its centre to darken the lower edge. Its centre
        // then sits on that edge, so it is raised by 75, half its height of 150.
        Canvas(
            0,
            Image(Skins.TopShade)
                .At(Anchor.Bottom)
                .FullWidth()
                .Tall(150)
                .Set(shade => shade.Pivot = Anchor.Center)
                .Shifted(0, 75)
                .Tilted(180),
            Group(Image(Logo.Sprite).Bobbing(4))
                .At(Anchor.Center, 0, 222)
                .Sized(Logo.Width * LogoScale, Logo.Height * LogoScale)
                .PoppingIn(),
            version.Carrying(new UIGameVersion { _text = version })
        );
    }

    static void Airborne(SceneObject fighter, float roll)
    {
        // Multiplying from the left applies the roll after the fighter's own turn, so it leans
        // within the picture whichever way it faces.
        fighter.Rotation = Quaternion.Angles(0, 0, roll) * fighter.Rotation;
        var swing = new SceneObject("Swing");
        fighter.SetParent(swing);
        // The bob moves the parent and leaves the fighter's own pose alone. The roll also sets the
        // period, 2.45 for 10 and 2 for -8, so the two drift out of step.
        swing.Add(new Idling { Bob = 0.08f, Period = 2.2f + roll / 40 });
    }
}
