using Brawlix.Content.Moves;

namespace Brawlix.Content.Fighters;

/// <summary>The battle object of every fighter: the same body and wiring around each one's own model and skills.</summary>
sealed class FighterTemplates : IContentSource
{
    const float Height = 1.7f;

    /// <summary>Wide for a body, so that an advancing attacker stops before two big heads meet.</summary>
    const float Radius = 0.55f;

    const float Mass = 2;

    /// <summary>Three times the world's gravity: a jump is over in under a second and a floored fighter lands hard.</summary>
    const float ExtraGravity = 2;

    const float SecondsDown = 1.2f;

    /// <summary>A thrown fighter's damage does not grow with its thrower; it is a heavy attack's at the first level.</summary>
    const float ThrownDamage = 180;

    // The depth is generous, so that an enemy who looks in line from the side is in reach.
    internal static readonly Vector3 ReachSize = new(0.8f, 1.65f, 0.85f);
    internal static readonly Vector3 ReachCenter = new(0, 0.8f, 0.78f);

    public void AddTo(AddressBook book)
    {
        foreach (var row in GameTables.Fighters)
            book.Add(new Template(RosterAddresses.BattleModel(row.name), root => Build(root, row)));
    }

    static void Build(SceneObject root, CharacterModelPlayFab row)
    {
        (root.Tag, root.Layer, root.LocalRotation) = (Tags.Player, Layers.Player, Quaternion.Facing(Vector3.Right));
        var fighter = AddBody(root);
        var model = AddModel(fighter, row.name);
        AddHands(fighter, model);
        FighterSkills.Equip(fighter, row.skill1Id);
        FighterSkills.Equip(fighter, row.skill2Id);

        root.Add<SetEmissionColor>();
        root.Add<RimWhenUnStopAble>();
        root.Add(new FighterShow(fighter, model));
        StrikePoint.Of(model).Add(new SwingTrail(fighter));
        HitLayers.AddTo(fighter, model);
        GroundMarks.AddShadow(root);
    }

    static PlayerControl AddBody(SceneObject root)
    {
        root.Add(new Body { Mass = Mass, LockedRotation = Axes.X | Axes.Z });
        root.Add(
            new CapsuleCollider
            {
                Height = Height,
                Radius = Radius,
                Center = Vector3.Up * Height / 2,
            }
        );
        var reach = root.AddChild("AttackBox")
            .Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = ReachSize,
                    Center = ReachCenter,
                }
            );

        // Before its hittable, so that the guard has had its say when the match and the cards hear of a hit.
        var fighter = root.Add(
            new PlayerControl
            {
                attackBoxCollider = reach,
                is2DControl = true,
                downTime = SecondsDown,
                fxDeadExplode = FighterEffects.KnockOut,
            }
        );
        var hittable = root.Add(
            new HitAbleObject
            {
                addGravityMultiplier = ExtraGravity,
                m_FullHealthColor = Color.Hex(0x5BE048),
                m_ZeroHealthColor = Color.Hex(0xFF4A3D),
            }
        );
        hittable.eventZeroHealth.Add(fighter.DoDie);
        // Two fighters may go down together.
        Pools.BattleObjects.Warm(FighterEffects.KnockOut, 2);
        fighter.eventRespawn.Add(hittable.ResetHealth);

        root.Add<ManaController>();
        root.Add<ForceRigidConstainToLF>();
        root.Add<PlayerVelocitySnapper>();
        return fighter;
    }

    static SceneObject AddModel(PlayerControl fighter, string fighterId)
    {
        var model = fighter.Object.AddChild("Model");
        FighterModels.Build(fighterId, model);
        model.Add(new Animator(FighterGraph.Shared));
        model.Add(new BaseOnAnimateMove { myControl = fighter });
        return model;
    }

    static void AddHands(PlayerControl fighter, SceneObject model)
    {
        var root = fighter.Object;
        var hand = model.Hierarchy().First(bone => bone.Name == nameof(Bone.HandR));
        var hands = root.Add(
            new PickupController
            {
                pickupPos = hand.AddChild("Grip", new(0, -0.12f, 0)),
                heavyPickupPos = LoadPoint.Of(model),
            }
        );
        fighter.eventTryPickup.Add(hands.DoTryPickup);
        fighter.eventPickup.Add(hands.DoPickup);
        fighter.eventThrowPickup.Add(hands.DoThrowPickup);

        root.Add(
            new PickupAbleObject
            {
                grabedPos = root.AddChild("Collar", new(0, 0.95f, 0.25f)),
                throwDistance = 4.5f,
                throwDamage = ThrownDamage,
                damageForceMag = 5,
            }
        );
    }
}
