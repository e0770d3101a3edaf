using Brawlix.Battle;
using Brawlix.Content;
using Brawlix2;

namespace Brawlix.Game.Tests.Battle;

/// <summary>A flat floor and a camera, on which real fighters are put by id and team without any match around them.</summary>
public sealed class Dojo : IDisposable
{
    public const float Health = 1000;
    public const float Attack = 10;
    public const float Speed = 4;

    /// <summary>A distance at which the first blow of any ground attack lands.</summary>
    public const float InReach = 1.3f;

    public Dojo(int seed = 1, RecordingHost? host = null)
    {
        World = new TestWorld(GameContent.Book, host, seed);
        new SceneObject("Floor").Add(new BoxCollider { Size = new(80, 2, 40), Center = Vector3.Down });
        new SceneObject("Camera") { Tag = Tags.MainCamera, Position = new(0, 3, -12) }.Add<Camera>();
    }

    public TestWorld World { get; }

    /// <summary>Puts down a fighter that faces the middle of the floor, or right from there, with a full bar of mana.</summary>
    public PlayerControl Add(string id = "Kestrion", int team = 0, float x = 0, float z = 0, bool is2D = true)
    {
        var template = CharacterLookup.Instance.GetCharacterModel(id)!.battleModel;
        var facing = Quaternion.Facing(x > 0 ? Vector3.Left : Vector3.Right);
        var fighter = Pools.BattleObjects.Spawn(template, new(x, 0, z), facing).Get<PlayerControl>();
        (fighter.attack, fighter.moveSpeed, fighter.is2DControl) = (Attack, Speed, is2D);
        fighter.Get<ForceRigidConstainToLF>().Enabled = is2D;
        fighter.Get<ManaController>().CurMp = ManaController.BaseMaxMp;
        fighter._hitObject.m_team = team;
        fighter._hitObject.SetMaxHealth(Health, isFullCurrentHealth: true);

        // As in a match, side-on fighters walk through each other.
        foreach (var other in PlayerControl.listAllPlayer.Where(other => is2D && other != fighter))
            fighter.capsuleCollider.Ignore(other.capsuleCollider);
        World.Tick(2);
        return fighter;
    }

    /// <summary>A fighter that obeys the controls, and an enemy facing it.</summary>
    public (PlayerControl Hero, PlayerControl Foe) Duel(
        string id = "Kestrion",
        float distance = InReach,
        bool is2D = true
    )
    {
        var hero = Add(id, is2D: is2D);
        Control(hero);
        return (hero, Add(team: 1, x: distance, is2D: is2D));
    }

    public SimpleInput Control(PlayerControl fighter) =>
        new SceneObject("Input").Add(new SimpleInput { playerControl = fighter });

    /// <summary>Presses and releases one of the <see cref="BattleControls"/>, which takes two ticks.</summary>
    public void Tap(string button)
    {
        Controls.Current.Tap(button);
        World.Tick(2);
    }

    public void Steer(float x, float y = 0) => Controls.Current.Feed(BattleControls.Stick, new(x, y));

    public void Run(float seconds) => World.Run(seconds);

    public void Dispose() => World.Dispose();
}

/// <summary>Short ways for tests to hurt a fighter and to read what has become of it.</summary>
public static class DojoFighters
{
    extension(PlayerControl fighter)
    {
        public float Lost => fighter._hitObject.m_StartingHealth - fighter._hitObject.m_CurrentHealth;

        /// <summary>The last part of the name of the animator's state, such as "Idle".</summary>
        public string State => fighter.animator.Current.Name.Split('.')[^1];

        public void Suffer(
            float damage,
            PlayerControl? from = null,
            DamageFrom source = DamageFrom.LIGHT,
            int direction = HitDirections.Ordinary,
            int downType = DownTypes.Plain,
            bool breaksGuard = false
        ) =>
            fighter._hitObject.TakeDamage(
                damage,
                from?.Object,
                from?.Object,
                Vector3.Zero,
                direction,
                downType,
                source,
                guardBreakAttack: breaksGuard
            );
    }
}
