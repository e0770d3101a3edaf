namespace Brawlix.Battle;

// Turning a roster entry into a fighter.
public abstract partial class BaseGameLogic
{
    const float HandicapManaCost = 100;
    const float HelpingDamageReduction = 0.2f;

    /// <summary>Raised when a fighter is wholly made.</summary>
    public readonly Signal<PlayerInGame, PlayerControl> eventPlayerCreated = new();

    public readonly Dictionary<PlayerInGame, PlayerControl> DictPlayerInGameAndPlayerControl = [];

    /// <summary>The marker under the local fighter; without one it gets the blue.</summary>
    public Template? projectorGreen;

    public Template projectorBlue = null!;
    public Template projectorRed = null!;

    /// <summary>Hands a fighter to the computer. Without a template it simply stands.</summary>
    public static void AddAICpu(SceneObject fighter, Template? ai)
    {
        if (ai?.Instantiate(fighter) is { } mind)
            (mind.Name, mind.LocalPosition) = (ObjectNames.AICpu, Vector3.Zero);
    }

    /// <returns>None, after a log line, when the fighter table lacks the entry's fighter.</returns>
    public PlayerControl? CreateChracter(PlayerInGame entry, Vector3 spawnPos)
    {
        if (CharacterLookup.Instance.GetCharacterModel(entry.characterName) is not { } row)
        {
            Log.Error($"There is no fighter \"{entry.characterName}\", so its entry is left out.");
            return null;
        }

        var body = Pools.BattleObjects.Spawn(row.battleModel, spawnPos);
        body.Name = entry.player;
        if (entry.player == PlayerInGame.AIRole)
            (body.Tag, body.Name) = (Tags.AI, $"{entry.player}_{row.name}");

        var fighter = body.Get<PlayerControl>();
        EquipCards(fighter, entry);
        SetupPlayer(fighter, row, entry.level, entry.skill1Level, entry.skill2Level, entry.team, entry.player);
        if (entry.B4OverMp)
            fighter.slotSkill.ForEach(skill => skill.mpUse = HandicapManaCost);
        if (entry.B4ExtraDamageReduction)
            fighter._baseStat.DamageReduction += HelpingDamageReduction;

        DictPlayerInGameAndPlayerControl[entry] = fighter;
        eventPlayerCreated.Raise(entry, fighter);
        return fighter;
    }

    /// <summary>Gives a caster its value and cost at a level; one whose skill the table lacks keeps its own.</summary>
    /// <returns>The skill's power before any card.</returns>
    static float SetupSkill(SkillCaster caster, string skillId, int level)
    {
        if (SkillLookup.Instance.GetSkillModel(skillId) is not { } skill)
            Log.Error($"There is no skill \"{skillId}\", so its caster keeps its own values.");
        else
            (caster.skillDamage, caster.mpUse) = skill.GetSkillValueAndMpRequireAtLevel(level);
        return caster.skillDamage;
    }

    /// <summary>Lets fighters walk through each other.</summary>
    static void SetCharacterCollision(PlayerControl fighter)
    {
        foreach (var other in PlayerControl.listAllPlayer)
        {
            if (other != fighter)
                fighter.capsuleCollider.Ignore(other.capsuleCollider);
        }
    }

    void SetupPlayer(
        PlayerControl fighter,
        CharacterModel row,
        int level,
        int skill1Level,
        int skill2Level,
        int team,
        string player
    )
    {
        var (health, mana) = (fighter._hitObject, fighter.Get<ManaController>());
        health.m_team = team;
        fighter.messagePlayerDieReceiver = Object;
        fighter.messagePlayerDie = BattleMessages.OnPlayerDie;
        fighter.messagePlayerDespawn = BattleMessages.OnPlayerDespawn;
        fighter.messagePlayerFallToReset = BattleMessages.OnPlayerFallToReset;
        fighter.Object.Face(QzUtilRand.RandRange(0, 1) == 0 ? Vector3.Left : Vector3.Right);

        var stat = fighter._baseStat = row.GetCloneStatAtLevel(level);
        health.SetMaxHealth(stat.InGameHp, isFullCurrentHealth: true);
        fighter.attack = stat.InGameAttack;
        mana.regenPerSec = stat.mpRegen;
        Log.Info($"{fighter.Object} level {level} hp {stat.InGameHp} attack {stat.InGameAttack:F2}");
        _dictPlayerBaseSkillAndMp[fighter] = new PlayerBaseSkillDamageAndMp(
            SetupSkill(fighter.slotSkill[0], row.skill1Id, skill1Level),
            SetupSkill(fighter.slotSkill[1], row.skill2Id, skill2Level),
            mana,
            PlayerControl.BaseMaxGuard
        );

        AddPanelAndGuardMeter(fighter, row);
        // Its combo's record, made now rather than at its first hit in the match.
        ComboOf(fighter.Object);
        if (player == PlayerInGame.LocalRole)
        {
            LocalPlayerControl = fighter;
            Object.Add(new SimpleInput { playerControl = fighter });
            SetupSkillButton(player1SpecialButton1, fighter, slot: 0, row.skill1Id);
            SetupSkillButton(player1SpecialButton2, fighter, slot: 1, row.skill2Id);
        }
        else if (player == ObjectNames.Player2)
            Object.Add(new SimpleInput { playerControl = fighter, joynum = BattleControls.SecondPlayer });
        AddTeamProjector(fighter);
        SetCharacterCollision(fighter);
    }

    void AddTeamProjector(PlayerControl fighter)
    {
        if (fighter.Object.FindBelow<Projector>()?.Object is not { } shadow)
            return;
        var marker =
            fighter == LocalPlayerControl ? projectorGreen ?? projectorBlue
            : fighter._hitObject.m_team == 0 ? projectorBlue
            : projectorRed;
        var ring = marker.Instantiate(shadow.Position, shadow.Rotation, fighter.Object);

        // A fighter behind scenery or another fighter shows through in its side's colour, ring and all; its shadow does not.
        var figure = new Silhouette(TeamColors.Of(RelationOf(fighter)));
        foreach (var part in (SceneObject[])[fighter.animator.Object, ring])
        {
            foreach (var visual in part.FindAllBelow<MeshVisual>(includeInactive: true))
                visual.Silhouette = figure;
        }
    }
}
