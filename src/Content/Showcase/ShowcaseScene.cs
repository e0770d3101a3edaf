/*
 * Registers one scene, which Build fills from back to front: the meadow, the camera, six posed
 * fighters with a clash between two of them, and last the panel. The booth and the confetti are
 * made before the panel because it takes both, the booth for its live picture and the confetti's
 * Play as the answer to the button.
 */
using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;
using static Brawlix.Content.Views.Posing;

namespace Brawlix.Content.Showcase;

/// <summary>A still of a brawl under a panel of widgets: a quick proof that drawing and input work on a machine.</summary>
sealed class ShowcaseScene : IContentSource
{
    public void AddTo(AddressBook book) => book.Add(new SceneTemplate("showcase", Build));

    static void Build()
    {
        ShowcaseMeadow.Build(new SceneObject("Meadow"));
        var camera = new SceneObject("Camera") { Position = new Vector3(0, 4.1f, -10.4f) };
        camera.LookAt(new Vector3(0, 0.85f, 0));
        camera.Add(new Camera { KeepsWidth = true });

        // These two stand level on either side of the middle and face each other, turned somewhat
        // towards the camera: 90 would be straight across, and 105 and -125 go past it. The moves
        // given a heldAt are stopped at that moment, so the blow and the flinch are caught
        // together.
        Fighter("Kestrion", new(-1.15f, 0, -1.6f), 105, GroundAttacks.Smash, heldAt: 0.45f);
        Fighter("Ossik", new(1.15f, 0, -1.6f), -125, Reactions.HitGut, heldAt: 0.25f);
        Fighter("Moskel", new(-3.9f, 0, -0.4f), 150, Celebrations.Triumph);
        Fighter("Orrick", new(-2.6f, 0, 2.4f), 130, GroundAttacks.SideKick, heldAt: 0.45f);
        Fighter("Vexil", new(2.9f, 0, 2.2f), -150, Celebrations.Idle);
        Fighter("Skarra", new(3.9f, 0, -0.4f), -135, Footing.Idle);
        // Lies between the two in front, and at -1.9 slightly nearer to the camera than their
        // -1.6, so that their bodies do not hide it.
        new SceneObject("Clash") { Position = new Vector3(0.6f, 0.7f, -1.9f) }.Add(Clash());

        var booth = new SceneObject("Booth").Add(new Booth(FighterPortraits.FullFraming("Fennic")));
        // Becomes a child of the booth and so belongs to its live picture, not to the brawl. The
        // name must match the one that the booth's framing was made for.
        Fighter("Fennic", Vector3.Zero, 0, Celebrations.Triumph).SetParent(booth.Object);
        var confetti = new SceneObject("Confetti").Add(Confetti());
        ShowcasePanel.Build(["Kestrion", "Moskel", "Orrick"], ["Ossik", "Vexil", "Skarra"], booth, confetti.Play);
    }

    static ParticleEffect Confetti() =>
        new(
            new Emitter(ParticleShape.Confetti, Color.White)
            {
                Burst = 160,
                Box = new(5, 0, 2),
                Spread = (0, 30),
                Speed = (8, 18),
                Drag = 3,
                Gravity = 2.5f,
                Life = (1.4f, 2),
                Size = 0.18f,
                Spin = (-400, 400),
                Palette = [Palette.Gold, Palette.Red, Palette.Blue, Palette.Green],
            }
        )
        {
            // Without this the burst would go off as the scene loads, and not wait for the button.
            PlaysOnEnable = false,
        };

    /// <summary>
    /// All four emitters run at a steady rate in place of a burst, so the clash looks alive
    /// whenever the scene is seen. Rate times life tells how much is in the air: about 15 sparks
    /// (50 * 0.3) and 4 stars (5 * 0.8).
    /// </summary>
    static ParticleEffect Clash()
    {
        var gold = Color.Hex(0xFFA826);
        return new(
            new Emitter(ParticleShape.Dot, gold)
            {
                Rate = 6,
                Size = 1.2f,
                Life = 0.3f,
            },
            new Emitter(ParticleShape.Spark, gold)
            {
                Rate = 50,
                Speed = (4, 7),
                Drag = 3,
                Radius = 0.3f,
                Life = 0.3f,
                Size = (0.06f, 0.12f),
            },
            new Emitter(ParticleShape.Star, Color.Hex(0xFFE14D))
            {
                Rate = 5,
                Speed = 4,
                Spread = (10, 40),
                Gravity = 7,
                Life = 0.8f,
                Size = 0.22f,
                Spin = 200,
                FadeOut = 0.1f,
            },
            new Emitter(ParticleShape.Burst, gold)
            {
                Rate = 6,
                Size = 0.5f,
                Growth = 1.8f,
                Life = 0.2f,
                FadeOut = 0.1f,
            }
        );
    }
}
