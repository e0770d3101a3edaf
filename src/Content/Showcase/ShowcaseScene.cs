using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;

namespace Brawlix.Content.Showcase;

/// <summary>A still of a brawl under a panel of widgets: a quick proof that drawing and input work on a machine.</summary>
sealed class ShowcaseScene : IContentSource
{
    public void AddTo(AddressBook book) => book.Add(new SceneTemplate("showcase", Build));

    static void Build()
    {
        ShowcaseMeadow.Build(new SceneObject("Meadow"));
        var camera = new SceneObject("Camera") { Position = new Vector3(0, 3.7f, -10.8f) };
        camera.LookAt(new Vector3(0, 1.15f, 0));
        camera.Add<Camera>();

        Fighter("Kestrion", new(-0.9f, 0, -1.6f), 105, GroundAttacks.Smash, heldAt: 0.45f);
        Fighter("Gravok", new(0.8f, 0, -1.6f), -115, Reactions.Stagger, heldAt: 0.25f);
        Fighter("Moskel", new(-3.9f, 0, -0.4f), 150, Celebrations.Triumph);
        Fighter("Orrick", new(-2.2f, 0, 2.2f), 130, GroundAttacks.SideKick, heldAt: 0.45f);
        Fighter("Vexil", new(2.2f, 0, 2), -150, Celebrations.Idle);
        Fighter("Skarra", new(3.9f, 0, -0.4f), -135, Footing.Idle);
        new SceneObject("Clash") { Position = new Vector3(0.15f, 1.05f, -1.9f) }.Add(Clash());
    }

    static void Fighter(string id, Vector3 position, float heading, Move move, float? heldAt = null)
    {
        var model = new SceneObject(id) { Position = position, Rotation = Quaternion.Yaw(heading) };
        FighterModels.Build(id, model);
        var state = move.LeadingTo() with { Behaviours = [], Transitions = [], PoseBlend = 0 };
        var animator = model.Add(new Animator(new AnimatorGraph([state]) { Bones = PoseSolver.Bones }));
        if (heldAt is not { } time)
            return;
        animator.Play(state.Name, time);
        animator.Speed = 0;
    }

    static ParticleEffect Clash()
    {
        var gold = Color.Hex(0xFFA826);
        return new(
            new Emitter(ParticleShape.Dot, gold)
            {
                Rate = 6,
                Size = 1.7f,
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
