/*
 * Checks what a player sees, hears and feels of a fight: camera cuts and zoom, hit stops, rumble,
 * sparks, sounds, rattling and blinking. Tests that need the camera director, hit stops or rumble
 * call StartMatch, which loads a whole death match scene into the Dojo's world. The others use
 * bare fighters or single components. Most of them cause one event, run a set number of ticks and
 * compare the state or the recorded output, so their outcome depends on exact frame counts.
 */
using Brawlix.Battle;
using Brawlix.Content.Battle;
using Brawlix.Shell;
using Brawlix.Util;
using Brawlix2;
using Plovex;

namespace Brawlix.Game.Tests.Battle;

public sealed class FeedbackTests : IDisposable
{
    readonly Dojo dojo = new();

    public void Dispose() => dojo.Dispose();

    [Fact]
    public void Every_third_skill_is_shown_close_up_for_a_moment()
    {
        var (hero, _) = StartMatch();
        var director = SceneList.Current.Find<CameraDirector>()!;
        var wide = director.Live;
        List<int> shown = [];

        for (var cast = 1; cast <= 6; cast++)
        {
            // Writing the result directly stands for a cast, so no mana, input or move is
            // involved.
            hero.slotSkill[0].result = SkillCaster.Result.Running;
            dojo.Run(0.6f);
            if (director.Live != wide)
                shown.Add(cast);
            // A close-up is still live 0.6 seconds into the cast and must be over by 0.8, while
            // the skill is still running.
            dojo.Run(0.2f);
            Assert.Same(wide, director.Live);
            hero.slotSkill[0].result = SkillCaster.Result.Success;
            // This tick passes with the skill finished, so that the next Running can count as a
            // new cast.
            dojo.World.Tick();
        }

        Assert.Equal([3, 6], shown);
    }

    /// <summary>
    /// The first two rows expect one stop for each fighter, even when the blow is far beyond the
    /// victim's health. A blow that size with Collapse gives none, and neither does a hit that
    /// leaves time alone.
    /// </summary>
    [Theory]
    [InlineData(10, HitDirections.Blast, true, 2)]
    [InlineData(1e6f, HitDirections.Ordinary, true, 2)]
    [InlineData(1e6f, HitDirections.Collapse, true, 0)]
    [InlineData(10, HitDirections.Ordinary, false, 0)]
    public void Both_sides_get_a_hit_stop_unless_the_hit_lingers_or_is_a_finishing_launch(
        float damage,
        int direction,
        bool stopsTime,
        int expected
    )
    {
        var (hero, foe) = StartMatch();
        var ears = new[] { hero.Object.Add<Ear>(), foe.Object.Add<Ear>() };

        foe._hitObject.TakeDamage(
            damage,
            hero.Object,
            hero.Object,
            Vector3.Zero,
            direction,
            DownTypes.Plain,
            DamageFrom.HARD,
            inIsEffectTimeScale: stopsTime
        );
        dojo.World.Tick(4);

        Assert.Equal(expected, ears.Sum(ear => ear.HitStops));
        // After four ticks the clock runs at full rate in all rows, while the camera is still
        // turned away from its viewpoint by the shake.
        Assert.Equal(1, Clock.TimeScale);
        Assert.NotEqual(Camera.Main!.Object.Rotation, Camera.Main.Viewpoint.Rotation);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pad_rumbles_for_the_last_blow_that_the_player_lands_in_a_frame(bool isSwitchedOn)
    {
        var (hero, foe) = StartMatch(new DataComAppSetting { IsEnableVibrate = isSwitchedOn });

        // No tick follows this light hit, so it shares a frame with the COUNTER hit below and is
        // replaced by it.
        foe.Suffer(1, hero);
        foreach (var source in new[] { DamageFrom.COUNTER, DamageFrom.HARD, DamageFrom.THROW })
        {
            foe.Suffer(1, hero, source);
            dojo.World.Tick(2);
        }
        // A blow that the player takes must not rumble, so five hits leave three entries, for
        // COUNTER, HARD and THROW in that order.
        hero.Suffer(1, foe);
        dojo.World.Tick(2);

        Assert.Equal(
            isSwitchedOn ? [HapticPattern.Success, HapticPattern.HeavyImpact, HapticPattern.MediumImpact] : [],
            dojo.World.Host.Rumbles
        );
    }

    [Fact]
    public void Sparks_fly_from_the_striking_limb_in_the_nearer_lane()
    {
        var (hero, foe) = dojo.Duel();
        // The foe is moved 0.3 towards the camera, which sits at -12 along Z. That separates the
        // two lanes, and the sparks must take the foe's.
        foe.Object.Position += Vector3.Back * 0.3f;

        dojo.Tap(BattleControls.Light);
        dojo.World.RunUntil(() => foe.Lost > 0);

        var sparks = SceneList.Current.FindObject(found => found.Name == "fx_strike")!.Position;
        Assert.InRange(sparks.X, hero.Object.Position.X + 0.3f, foe.Object.Position.X);
        Assert.InRange(sparks.Y, 0.6f, 1.6f);
        Assert.Equal(foe.Object.Position.Z, sparks.Z, 0.01f);
    }

    /// <summary>
    /// With 1000 health the rows are shares of 3, 4.5, 6 and 100 percent.
    /// </summary>
    [Theory]
    [InlineData(30, Sfx.HitLight)]
    [InlineData(45, Sfx.HitMedium)]
    [InlineData(60, Sfx.HitHeavy)]
    [InlineData(Dojo.Health, Sfx.HitLaunch)]
    public void The_sound_of_a_hit_grows_with_its_share_of_health(float damage, string sound)
    {
        var (hero, foe) = dojo.Duel();
        List<string> heard = [];
        AudioManager.Played.Add(heard.Add);

        foe.Suffer(damage, hero);

        // No tick has run, so the sound must be played within the hit itself, and just once.
        Assert.Equal([sound], heard);
    }

    [Fact]
    public void A_rattled_or_blinking_fighter_ends_as_it_began()
    {
        var (hero, foe) = dojo.Duel();
        var (model, skin) = (foe.animator.Object, foe.Object.FindBelow<SkinnedVisual>()!);

        foe.Suffer(1, hero);
        Assert.NotEqual(Vector3.Zero, model.LocalPosition);
        foe.DoGodMode();
        // The skin has to vanish at least once, or the later check that it stays visible would
        // prove nothing about blinking.
        dojo.World.RunUntil(() => !skin.Enabled, withinSeconds: 0.2f);
        dojo.World.RunUntil(() => !foe.isGod);
        dojo.World.Tick();

        Assert.Equal(Vector3.Zero, model.LocalPosition);
        // Ten frames in a row are checked, since a fighter that still blinked could be visible in
        // any single one.
        for (var tick = 0; tick < 10; tick++, dojo.World.Tick())
            Assert.True(skin.Enabled);
    }

    [Fact]
    public void A_special_effect_shows_a_frame_late_on_its_target()
    {
        var target = new SceneObject("Target") { Position = Vector3.Up, Rotation = Quaternion.Yaw(90) };
        var effect = new SpecialFx
        {
            fxObject = new(
                "Glint",
                root => root.Add(new ParticleEffect(new Emitter(ParticleShape.Dot, Color.White) { Burst = 3 }))
            ),
            spawnTarget = target,
            localOffset = Vector3.Forward,
            isLocal = true,
            isCache = true,
        };

        target.Add(new SpecialFxSpawner { specialFx = effect }).Spawn();
        // The instance exists as soon as Spawn returns but stays inactive until the world has
        // ticked.
        Assert.False(effect.instance!.Active);
        dojo.World.Tick(2);

        Assert.Same(target, effect.instance.Parent);
        // The target stands at (0, 1, 0) and is turned by 90 degrees, so its local forward points
        // along X and the offset leads to (1, 1, 0).
        Assert.Equal(0, Vector3.Distance(new(1, 1, 0), effect.instance.Position), 0.001f);
        Assert.Equal(3, effect.list_newEmitter.Single().ParticleCount);
    }

    [Fact]
    public void A_rig_widens_for_a_fighter_out_of_view_and_narrows_only_after_a_while()
    {
        var fighter = dojo.Add(x: 30);
        var zoom = Camera.Main!.Object.Add(new CameraZoom { Follower = Camera.Main });
        zoom.Object.Add<TargetFovControl>();

        dojo.Run(3);
        Assert.Equal(7, zoom.Amount);
        fighter.Object.Position = Vector3.Zero;
        dojo.Run(2.9f);
        // The fighter is back in view, yet the zoom holds its 7 for at least 2.9 seconds. After
        // three more it must have dropped to 1 or less.
        Assert.Equal(7, zoom.Amount);
        dojo.Run(3);
        Assert.InRange(zoom.Amount, 0, 1);
    }

    [Fact]
    public void A_hit_rattles_the_model_a_frame_at_a_time_from_where_it_stood_and_makes_nothing()
    {
        var stun = new SceneObject("Model") { LocalPosition = Vector3.Up }.Add(new HitStun { strength = 0.2f });
        // The three calls record 4, 8 and 8 values. Room for 20 keeps the list from growing, which
        // would count as an allocation in the measured stretch.
        var swings = new List<float>(20);
        // This hit is cut short after three frames, with the model off its place. The next one
        // must start from the resting place and not from that offset.
        Hit(frames: 3);
        Hit(frames: 7);
        // The measurement comes after two calls, so that first-use allocations are past. It spans
        // the ticks inside Hit too, so those must allocate nothing either.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Hit(frames: 7);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        // A strength of 0.2 swings the model by 0.1 to either side. The first value is there at
        // once, four more follow on the ticks, and then it rests.
        float[] whole = [0.1f, -0.1f, 0.1f, -0.1f, 0.1f, 0, 0, 0];
        Assert.Equal([.. whole[..4], .. whole, .. whole], swings);
        Assert.Equal(Vector3.Up, stun.Object.LocalPosition);
        Assert.Equal(0, made);

        void Hit(int frames)
        {
            stun.DoHitStunDirection(null!);
            swings.Add(stun.Object.LocalPosition.X);
            for (var frame = 0; frame < frames; frame++)
            {
                dojo.World.Tick();
                swings.Add(stun.Object.LocalPosition.X);
            }
        }
    }

    [Fact]
    public void The_centre_of_the_players_leaves_out_the_dead()
    {
        var fighters = new[] { dojo.Add(x: 2), dojo.Add(x: 4), dojo.Add(x: -9) };
        var center = new SceneObject("Centre").Add(new CenterOfPlayers { playerTag = Tags.Player });

        fighters[2].DoDie();
        dojo.World.Tick(4);

        // The living stand at 2 and 4, which gives 3. Counting the dead one at -9 would give -1.
        Assert.Equal(3, center.Object.Position.X, 0.01f);
    }

    (PlayerControl Hero, PlayerControl Foe) StartMatch(DataComAppSetting? settings = null)
    {
        // Both entries use the same character, so the roles and teams are what sets the two
        // fighters apart.
        PlayerInGame Entry(string role, int team) =>
            new()
            {
                player = role,
                characterName = "Ossik",
                team = team,
            };

        var match = new DeathMatchGameLogic { listDefaultPlayer = [Entry("Player1", 0), Entry("Rival", 1)] };
        SceneList.Current.Load(new SceneTemplate("match", () => BattleScenes.SetUp(BattleScenes.Pvp, match)));
        if (settings is not null)
            FrontEnd().DataPref.AddData(settings);
        // The match gets 1.5 seconds to put its fighters down before they are read from the list,
        // the player first and the rival second.
        dojo.Run(1.5f);
        return (PlayerControl.listAllPlayer[0], PlayerControl.listAllPlayer[1]);
    }

    /// <summary>
    /// One object fills several roles, because these tests use the controller just to hold
    /// settings. The popup, toast text and curtain are null, so a test that needs them must supply
    /// them.
    /// </summary>
    static GameStateController FrontEnd()
    {
        var root = new SceneObject("FrontEnd");
        return root.Add(
            new GameStateController
            {
                _cachePrefabInstanceContainer = root,
                CanvasLoading = root,
                _uiToast = root,
                _uiPopupError = null!,
                _textToast = null!,
                _sceneCurtain = null!,
            }
        );
    }

    /// <summary>
    /// Sits on a fighter beside its real components and counts the hit stop messages that arrive
    /// there, so the two sides can be summed.
    /// </summary>
    sealed class Ear : Component
    {
        public int HitStops { get; private set; }

        [Message]
        public void DoHitStopLight() => HitStops++;
    }
}
