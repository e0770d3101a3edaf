/*
 * Plays one reusable splash at the pit's surface whenever a contact begins on the object it is
 * added to, which StagePlan.Lay makes the floor beneath the pit.
 */
namespace Brawlix.Content.Stages;

/// <summary>Throws up the surface of a pit above whatever reaches its bottom.</summary>
sealed class Splashes(Color liquid) : Component, IContactListener
{
    static readonly Emitter Ripple = new(ParticleShape.Ring, Color.White)
    {
        Burst = 1,
        Facing = ParticleFacing.Up,
        Size = 1,
        Growth = 4.5f,
        Life = 0.6f,
    };

    static readonly Emitter Drops = new(ParticleShape.Orb, Color.White)
    {
        Burst = 26,
        Radius = 0.3f,
        Spread = (0, 22),
        Speed = (5, 12),
        Gravity = 24,
        Size = (0.2f, 0.55f),
        Growth = 0.4f,
        Life = (0.5f, 0.9f),
    };

    ParticleEffect splash = null!;

    public void OnContactBegin(Contact contact)
    {
        // Contact comes 2.2 below the surface, so only X and Z are taken from it. A second contact
        // moves the same effect.
        splash.Object.Position = contact.Object.Position with { Y = StagePlan.PitLevel };
        splash.Play();
    }

    protected override void OnCreate() =>
        splash = Object
            .AddChild("Splash")
            .Add(new ParticleEffect(Ripple, Drops) { PlaysOnEnable = false, Tint = liquid });
}
