/*
 * Describes a run as nested lists, from which ArcadeGameLogic takes the wave at its current index
 * and has it converted into roster entries, new ones on each call.
 */
namespace Brawlix.Battle;

/// <summary>One enemy of an arcade wave.</summary>
public sealed class ArcadeWaveMember()
{
    public string characterName = "";
    public int level = 1;

    public ArcadeWaveMember(string name, int level)
        : this() => (characterName, this.level) = (name, level);

    /// <summary>
    /// One level serves the fighter and both skills, so level 3 gives three 3s. The AI role makes
    /// CreateChracter tag the body as AI.
    /// </summary>
    public PlayerInGame ToPlayerInGame() =>
        new()
        {
            characterName = characterName,
            level = level,
            skill1Level = level,
            skill2Level = level,
            team = ArcadeGameLogic.EnemyTeam,
            player = PlayerInGame.AIRole,
            isAI = true,
        };
}

/// <summary>Enemies that come together.</summary>
public sealed class ArcadeWave
{
    public List<ArcadeWaveMember> team = [];

    public List<PlayerInGame> ToListPlayerInGame() => team.ConvertAll(member => member.ToPlayerInGame());
}

/// <summary>The waves of one run, in order.</summary>
public sealed class ArcadeWaveList
{
    public List<ArcadeWave> listWave = [];
}
