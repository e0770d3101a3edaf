/*
 * Each template pairs a name with a function that turns a bare object into a prop. That function
 * first calls Solid, which adds the collider, body, health and reactions, and then, for what can
 * be carried, Portable, which looks up the health that Solid has added. Leaving warms what a prop
 * turns into while the prop itself is being built. When the health runs out, handlers of
 * eventZeroHealth spawn those remains or hand the ending to the prop's own component.
 */
namespace Brawlix.Content.Props;

/// <summary>The things that lie about an arena to be thrown, eaten or blown up. Each stands on its object's position.</summary>
public static class PropTemplates
{
    /// <summary>As fast as the fighters fall, so that nothing floats beside them.</summary>
    const float ExtraGravity = 1;

    public static readonly Template Crate = new(
        "Crate",
        crate =>
        {
            var health = Solid(crate, PropModels.Crate, new(PropModels.CrateSize), mass: 1, knocks: 2, Sfx.PropHit);
            Portable(
                crate,
                new()
                {
                    throwDamage = 150,
                    throwDistance = 6,
                    damageForceMag = 4,
                },
                grip: new(0, 0.35f, -0.3f)
            );
            var burst = Leaving(PropEffects.CrateBurst);
            health.eventZeroHealth.Add(() => Shatter(crate, burst));
        }
    );

    public static readonly Template Barrel = new(
        "Barrel",
        barrel =>
        {
            // The sides are 1.8 radii long, nine tenths of the diameter. The middle of each flat
            // side thus lies at 0.9 of the radius, just inside the round outline, while the
            // corners reach about 1.27 radii.
            Vector3 size = new(PropModels.BarrelRadius * 1.8f, PropModels.BarrelHeight, PropModels.BarrelRadius * 1.8f);
            var health = Solid(barrel, PropModels.Barrel, size, mass: 5, knocks: 4, Sfx.PropHit);
            PickupAbleObject pickup = new()
            {
                pickupType = PickupType.HEAVY,
                throwDamage = 280,
                throwDistance = 4,
                damageForceMag = 6,
            };
            // The grip sits on the box's face along positive Z and at half its height, level with
            // the centre that Solid gives the collider.
            Portable(barrel, pickup, grip: new(0, size.Y / 2, size.Z / 2));
            var burst = Leaving(PropEffects.BarrelBurst);
            health.eventZeroHealth.Add(() => Shatter(barrel, burst));
        }
    );

    public static readonly Template Canister = new(
        "GasCanister",
        canister =>
        {
            Vector3 size = new(
                PropModels.CanisterRadius * 1.8f,
                PropModels.CanisterHeight,
                PropModels.CanisterRadius * 1.8f
            );
            var health = Solid(canister, PropModels.Canister, size, mass: 1.5f, knocks: 4, Sfx.CanisterHit);
            Portable(canister, new() { throwDamage = 120, damageForceMag = 3 }, grip: new(0, 0.35f, -0.22f));
            // Takes the place of Shatter: what happens to the canister at zero health is left to
            // gas.Explode. The leak effect belongs to this canister, while the explosion is a
            // template warmed for later.
            var gas = canister.Add(
                new GasItem
                {
                    fxLeakFrame = PropEffects.AddLeak(canister),
                    fxExplodeObject = Leaving(PropEffects.Explosion),
                }
            );
            health.EventTakeDamage.Add(gas.TakeDamage);
            health.eventZeroHealth.Add(gas.Explode);
        }
    );

    public static readonly Template Peel = new(
        "BananaPeel",
        peel =>
        {
            // Solid has to come first, as the BananaPill below is given both the health and the
            // Body that it adds. Without a call to Portable, the peel gets no grip and no counter.
            var health = Solid(peel, PropModels.Peel, new(0.6f, 0.12f, 0.6f), mass: 0.05f, knocks: 1, Sfx.Slip);
            var pill = peel.Add(
                new BananaPill
                {
                    hitObject = health,
                    rigid = peel.Get<Body>(),
                    centerOfMass = peel.AddChild("Weight"),
                }
            );

            // However the banana was held, its peel lands the right way up.
            peel.Add<ForceRigidConstainToLF>();
            peel.Add<Upright>();
            var squish = Leaving(PropEffects.Squish);
            // The position is read when the health runs out and not while the peel is being built,
            // so the squish appears where the peel has come to lie.
            health.eventZeroHealth.Add(() => Pools.BattleObjects.Spawn(squish, peel.Position));
            health.eventZeroHealth.Add(pill.Despawn);
        }
    );

    public static readonly Template Banana = new(
        "Banana",
        banana =>
        {
            // Its health is also the seconds that it takes to eat.
            var health = Solid(banana, PropModels.Banana, new(0.62f, 0.36f, 0.24f), mass: 0.3f, knocks: 1.15f, Sfx.Eat);
            Portable(
                banana,
                new()
                {
                    pickupType = PickupType.BANANA,
                    throwDamage = 40,
                    throwDistance = 6,
                },
                grip: new(-0.1f, 0.12f, 0)
            );
            // Has to follow Portable, which makes the grip and sets its rotation outright. This
            // quarter turn about the banana's own up axis is added to that tilt.
            banana.Get<PickupAbleObject>().grabedPos.Turn(banana.Up, 90);
            var food = banana.Add(
                new BananaItem
                {
                    hitObject = health,
                    pill = Leaving(Peel),
                    healthRegenPerSec = 200,
                }
            );
            health.eventZeroHealth.Add(food.DieAndSpawnPill);
        }
    );

    /// <summary>Makes what a prop leaves at its end along with the prop, which the arena lays out as it loads.</summary>
    static Template Leaving(Template remains)
    {
        // The warming runs down the chain: a banana warms a peel, and building that peel warms its
        // squish. The same template is handed back, so that a call can stand right where the
        // template is needed, as in an initializer.
        Pools.BattleObjects.Warm(remains, 1);
        return remains;
    }

    /// <summary>
    /// Gives a prop what all five templates share and returns the health, so that the caller can
    /// hang the prop's ending on it. The knocks become the starting health.
    /// </summary>
    static HitAbleObject Solid(SceneObject prop, Mesh mesh, Vector3 size, float mass, float knocks, string hitSound)
    {
        prop.Layer = Layers.Player;
        // The box is raised by half its height so that its underside lies at the object's
        // position. The peel's box, 0.12 high, is centred at 0.06 and reaches from 0 to 0.12.
        prop.Add(
            new BoxCollider
            {
                Size = size,
                Center = Vector3.Up * size.Y / 2,
                Friction = 1,
                Bounce = 0.2f,
            }
        );
        prop.Add(
            new Body
            {
                Mass = mass,
                AngularDamping = 0.8f,
                MaxAngularSpeed = 10,
            }
        );
        var health = prop.Add(
            new HitAbleObject
            {
                m_StartingHealth = knocks,
                isAutoAddDamageForce = true,
                addGravityMultiplier = ExtraGravity,
            }
        );
        prop.Add<KnockCounter>();
        // The mesh hangs on a child because PropReactions punches the scale of the model's object.
        // On the prop itself, that wobble would scale the object that holds the collider and body
        // too.
        var model = prop.AddChild("Model").Add(new MeshVisual(mesh, Material.Toon with { Rim = 0.5f }));
        prop.Add(new PropReactions { Model = model, HitSound = hitSound });
        return health;
    }

    /// <summary>Makes a prop something to pick up and throw, and to send back with a counter while it flies.</summary>
    static void Portable(SceneObject prop, PickupAbleObject pickup, Vector3 grip)
    {
        // The pickup must be a new one for each prop, since its grip is overwritten here. It is
        // set before the pickup is added, so the component never sits on the prop without one.
        pickup.grabedPos = prop.AddChild("Grip", grip);

        // Upright in a fist that is held out, and on its side above the head.
        pickup.grabedPos.LocalRotation = Quaternion.Angles(-90, 0, 0);
        prop.Add(pickup);
        var counter = prop.Add(new PickupCounter { pickupObject = pickup });
        // Needs the health from Solid. The counter listens to the event before the damage, so it
        // gets its say ahead of the hit being counted.
        prop.Get<HitAbleObject>().EventBeforeTakeDamage.Add(counter.ReturnIfCountered);
    }

    /// <summary>
    /// Spawns the burst while the prop still stands in its place, and only then gives the prop back
    /// to the pool. The centre of the bounds is used because the prop's position is at its base,
    /// where the burst would start from the floor.
    /// </summary>
    static void Shatter(SceneObject prop, Template burst)
    {
        Pools.BattleObjects.Spawn(burst, prop.Get<Collider>().Bounds.Center);
        Pool.Despawn(prop);
    }

    /// <summary>
    /// Keeps the heading and drops the pitch and roll. As it acts on enabling and not on creation,
    /// a peel that is used again from the pool is righted anew.
    /// </summary>
    sealed class Upright : Component
    {
        protected override void OnEnable() => Object.Rotation = Quaternion.Yaw(Object.Rotation.Heading);
    }
}
