/*
 * Sets up a death match of three fighters in the tutorial scene and offers small steps that a test
 * chains to play a scene and measure it. The constructor waits until the local player can act,
 * then fixes places, facing and mana, so that trials start alike. The steps go through `Do`, which
 * acts and then advances the world, and return the trial for chaining. The measuring methods take
 * such a chain and compare a figure before and after it. The trial owns its world and has to be
 * disposed of when the scene is over.
 */
using Brawlix.Content;
using Brawlix.Content.Battle;

namespace Brawlix.Game.Tests.Abilities;

/// <summary>A death match in the bare training yard: a hero who wears some cards, a foe before him and a friend far off.</summary>
public sealed class CardTrial : IDisposable
{
    public const float Blow = 100;

    public CardTrial(string fighterId, string[] cards, string foeId = "Ossik", Action? tuneTable = null)
    {
        // Comes before the match is built, so the fighters are set up with the tuned value already
        // in the table.
        tuneTable?.Invoke();
        var hero = Bout.Local();
        (hero.characterName, hero.B4EquipCardFriendlyIds) = (fighterId, cards);
        // `Hero`, `Foe` and `Friend` read indexes 0, 1 and 2 of the match's list, so this order
        // has to stay.
        Match = new DeathMatchGameLogic { listDefaultPlayer = [hero, Bout.Entry(1, foeId), Bout.Entry(0)] };
        SceneList.Current.Load(new SceneTemplate("trial", () => BattleScenes.SetUp(TutorialScene.Address, Match)));
        // The fighters are placed only after this wait, because their controls are reached through
        // the running match.
        World.RunUntil(() => Match.LocalPlayerControl is { canControl: true });

        (Hero.Object.Position, Friend.Object.Position) = (Vector3.Zero, new(-7, 0, 2));
        Hero.DoSetFacingDirection(Vector3.Right);
        Foe.DoSetFacingDirection(Vector3.Left);
        // Otherwise the foe's mana would climb back during a scene and blur the figures that
        // measure a drain.
        Foe._baseStat.mpRegen = 0;
        Foe.Mana = Hero.Mana = ManaController.BaseMaxMp;
        FoeAt(Dojo.InReach);
    }

    public TestWorld World { get; } = new(GameContent.Book);
    public DeathMatchGameLogic Match { get; }

    public PlayerControl Hero => Match.listDeathMatchPlayer[0].playerControl;
    public PlayerControl Foe => Match.listDeathMatchPlayer[1].playerControl;
    public PlayerControl Friend => Match.listDeathMatchPlayer[2].playerControl;

    /// <summary>
    /// Puts the foe on the X axis, straight ahead of where the hero starts, and resets his height
    /// and depth to 0.
    /// </summary>
    public CardTrial FoeAt(float distance) => Do(() => Foe.Object.Position = Vector3.Right * distance);

    public CardTrial HeroWith(float healthShare) => Do(() => Hero.HealthShare = healthShare);

    public CardTrial FoeWith(float healthShare) => Do(() => Foe.HealthShare = healthShare);

    public CardTrial Press(string control, float thenWait = 1) => Do(() => Controls.Current.Tap(control), thenWait);

    public CardTrial Guard(float seconds) =>
        Do(() => Controls.Current.Press(BattleControls.Guard), seconds)
            .Do(() => Controls.Current.Release(BattleControls.Guard));

    public CardTrial Dash() => FoeAt(2.5f).Do(() => Hero.DoRun(), 0.15f);

    /// <summary>Casts a skill at a foe so far off, and lets it play out.</summary>
    public CardTrial Cast(int slot, float distance = 1.5f) => FoeAt(distance).Do(() => Hero.DoSpecial(slot), 4);

    /// <summary>
    /// Each hit goes through its own `Do`, so ticks pass between them and they land as separate
    /// blows.
    /// </summary>
    public CardTrial Combo(int hits)
    {
        for (var hit = 0; hit < hits; hit++)
            Do(() => Foe.Suffer(1, Hero));
        return this;
    }

    /// <summary>
    /// The two ticks pass even with no wait, so that the world has reacted to the step before the
    /// next one or a measurement follows.
    /// </summary>
    public CardTrial Do(Action step, float thenWait = 0)
    {
        step();
        World.Tick(2);
        World.Run(thenWait);
        return this;
    }

    /// <summary>
    /// The sign is turned so that a loss counts as positive: from 500 down to 400 gives 100.
    /// </summary>
    public float Dealt(Func<CardTrial, CardTrial> play) => -Change(() => Foe.Health, play);

    public float Healed(Func<CardTrial, CardTrial> play) => Change(() => Hero.Health, play);

    /// <summary>What is left of one <see cref="Blow"/> when it reaches the hero.</summary>
    public float Taken(DamageFrom source = DamageFrom.LIGHT) => -Healed(_ => Do(() => Hero.Suffer(Blow, Foe, source)));

    /// <summary>
    /// Skips the attack move and hands the foe a plain `Blow` of 100, so a result of 120 means that
    /// the blow was raised by a fifth.
    /// </summary>
    public float Struck() => Dealt(_ => Do(() => Foe.Suffer(Blow, Hero)));

    /// <summary>The force of each hit that the foe takes.</summary>
    public List<float> Pushes(Func<CardTrial, CardTrial> play)
    {
        List<float> forces = [];
        // Listens before the play starts, so the first hit counts, and reads the force during the
        // event because the field holds only the last one.
        Foe._hitObject.EventTakeDamage.Add(() => forces.Add(Foe._hitObject.m_lastDamageForce.Length()));
        play(this);
        return forces;
    }

    /// <summary>
    /// Measures game time from `Clock`, not real time, and waits at most 30 seconds of it.
    /// </summary>
    public float SecondsUntil(Func<bool> condition)
    {
        var start = Clock.Time;
        World.RunUntil(condition, withinSeconds: 30);
        return Clock.Time - start;
    }

    /// <summary>
    /// Calls `figure` twice, so it has to read live state. Mana that falls from 40 to 25 gives -15,
    /// which is why callers who want a drain negate it.
    /// </summary>
    public float Change(Func<float> figure, Func<CardTrial, CardTrial> play)
    {
        var before = figure();
        play(this);
        return figure() - before;
    }

    public void Dispose() => World.Dispose();
}

static class TrialFighters
{
    extension(PlayerControl fighter)
    {
        public float Health => fighter._hitObject.m_CurrentHealth;
        public float MaxHealth => fighter._hitObject.m_StartingHealth;

        // Takes a share of the starting health, cards included: 0.25 of 1000 sets 250.
        public float HealthShare
        {
            set => fighter._hitObject.SetHealth(fighter.MaxHealth * value);
        }

        public float Mana
        {
            get => fighter.Get<ManaController>().CurMp;
            set => fighter.Get<ManaController>().CurMp = value;
        }
    }
}
