using Brawlix.Battle;
using Brawlix.Content.Battle;
using Brawlix2;

namespace Brawlix.Driver;

/// <summary>A match of two sides on a real stage, in the current world. It keeps a hash of all that happens.</summary>
public sealed class Exhibition
{
    public const float LongestSeconds = 300;

    readonly PVPGameLogic match = new();

    public Exhibition(string stage, List<PlayerInGame> first, List<PlayerInGame> second, bool isEasy = false)
    {
        match.pvpModelV2 = new()
        {
            EasyMode = isEasy,
            pvpTeam1 = new() { listCharacter = first },
            pvpTeam2 = new() { listCharacter = second },
        };
        SceneList.Current.Load(new SceneTemplate(stage, () => BattleScenes.SetUp(stage, match)));
    }

    public PVPGameLogic Match => match;

    public bool IsOver => match.isGameEnd || match.elapsedTime >= LongestSeconds;

    /// <summary>Of every fighter's place and health on every tick so far.</summary>
    public StateHash Hash { get; private set; }

    public static PlayerInGame Bot(string fighterId, int team) =>
        new()
        {
            player = fighterId,
            B4PlayerName = NameOf(fighterId),
            characterName = fighterId,
            team = team,
            isAI = true,
            B4TeamGroup = team == 0 ? TeamGroup.Ally : TeamGroup.Enemy,
        };

    /// <summary>The name that a fighter goes by on screen, which a bot takes for its own.</summary>
    public static string NameOf(string fighterId) =>
        GameTables.Fighters.FirstOrDefault(row => row.name == fighterId)?.displayName ?? fighterId;

    public void Tick()
    {
        World.Current.Tick();
        foreach (var fighter in PlayerControl.listAllPlayer)
        {
            var place = fighter.Object.Position;
            Hash = Hash.With(place.X).With(place.Y).With(place.Z).With(fighter._hitObject.m_CurrentHealth);
        }
    }

    public void Play(Action? beforeEachTick = null)
    {
        while (!IsOver)
        {
            beforeEachTick?.Invoke();
            Tick();
        }
    }
}

/// <summary>A running hash that is the same in every process.</summary>
public readonly record struct StateHash(ulong Value)
{
    const ulong Prime = 0x100000001B3;

    public StateHash With(ulong part) => new((BitOperations.RotateLeft(Value, 23) ^ part) * Prime);

    public StateHash With(float part) => With((ulong)BitConverter.SingleToUInt32Bits(part));

    public override string ToString() => Value.ToString("x16");
}
