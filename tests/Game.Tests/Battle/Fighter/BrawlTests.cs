/*
 * Lets four fighters of four different teams call random actions for 30 seconds, then checks that
 * no mixture of them leaves anyone stuck. A Masher component, run by the world each frame, picks
 * from the shared Verbs table and respawns the fallen. Once IsMashing is off it still respawns
 * them but otherwise tells them to stand still, so that the test can wait for everybody to become
 * idle.
 */
using Brawlix.Battle;
using Brawlix2;

namespace Brawlix.Game.Tests.Battle;

public sealed class BrawlTests
{
    /// <summary>
    /// Verbs are drawn with equal chance, so a repeated entry weighs more. The move towards the
    /// origin is listed twice, 2 in 13, which keeps the fighters close enough to hit one another.
    /// </summary>
    static readonly Action<PlayerControl>[] Verbs =
    [
        fighter => fighter.DoAttackL(),
        fighter => fighter.DoAttackH(),
        fighter => fighter.DoUppercut(),
        fighter => fighter.DoCounter(),
        fighter => fighter.DoGuard(),
        fighter => fighter.DoJump(),
        fighter => fighter.DoRoll(),
        fighter => fighter.DoRun(),
        fighter => fighter.DoTryPickup(),
        fighter => fighter.DoThrowPickup(),
        fighter => fighter.DoMoveDirection(Vector3.Zero),
        fighter => fighter.DoMoveDirection(-fighter.Object.Position.Flat),
        fighter => fighter.DoMoveDirection(-fighter.Object.Position.Flat),
    ];

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void After_half_a_minute_of_mashing_everyone_is_back_on_their_feet(int seed, bool is2D)
    {
        using var dojo = new Dojo(seed);
        // The index serves as the team, so everyone is an enemy of the other three. They stand in
        // a row at -2, -0.7, 0.6 and 1.9.
        PlayerControl[] fighters =
        [
            .. Enumerable.Range(0, 4).Select(index => dojo.Add(team: index, x: 1.3f * index - 2, is2D: is2D)),
        ];
        var masher = new SceneObject("Masher").Add(new Masher(fighters));

        dojo.Run(30);
        masher.IsMashing = false;
        // Guards against an empty success: everyone must have been attacked at least once, or the
        // recovery below would prove little.
        Assert.All(fighters, fighter => Assert.NotNull(fighter._hitObject.LastAttackerInCharge));

        dojo.World.RunUntil(
            () => fighters.All(fighter => fighter is { State: "Idle", isSick: false, CarriedObject: null }),
            8
        );
        // A roll and a death both change the layer, so a fighter can look idle and yet be left in
        // the wrong one.
        Assert.All(
            fighters,
            fighter => Assert.Equal((Layers.Player, false), (fighter.Object.Layer, fighter.myRigidBody.IsKinematic))
        );
    }

    /// <summary>Calls verbs at random, and brings the fallen straight back.</summary>
    sealed class Masher(PlayerControl[] fighters) : Component
    {
        public bool IsMashing { get; set; } = true;

        protected override void OnFrame()
        {
            var random = World.Current.Random;
            foreach (var fighter in fighters)
            {
                // Blows are ten times as strong as usual, so that deaths and respawns happen often
                // within the half minute. Setting it every frame makes it hold after a respawn
                // too.
                fighter.attack = 10 * Dojo.Attack;
                // Respawning comes first because it must go on after the mashing has stopped, or
                // whoever died last would never become idle. While mashing, a fighter acts in
                // about one frame out of five.
                if (fighter.isReadyToSpawn)
                    fighter.DoReSpawnAtpos(Vector3.Up * 3);
                else if (!IsMashing)
                    fighter.DoMoveDirection(Vector3.Zero);
                else if (random.Next(5) == 0)
                    Verbs[random.Next(Verbs.Length)](fighter);
            }
        }
    }
}
