using Brawlix.Battle;
using Brawlix.Content.Battle;
using Brawlix.Driver;
using Brawlix2;

namespace Brawlix.Workbench.Gallery;

/// <summary>A real match in the current world whose fighters stand where they are put. The first is the player's.</summary>
static class StagedMatch
{
    /// <summary>Long enough for the match to begin, and for its camera to come to rest.</summary>
    const int SettlingTicks = 3 * Clock.TicksPerSecond;

    /// <param name="cast">They take turns in joining the two teams.</param>
    public static List<PlayerControl> Begin(string stage, (string FighterId, float X)[] cast)
    {
        var match = new PVPGameLogic
        {
            listDefaultPlayer = [.. cast.Select((part, index) => Entry(part.FighterId, index))],
        };
        SceneList.Current.Load(new SceneTemplate(stage, () => BattleScenes.SetUp(stage, match)));
        Settle();
        var fighters = match.listDefaultPlayer.ConvertAll(entry => match.DictPlayerInGameAndPlayerControl[entry]);
        // The two leaders share a lane; the others are scattered in depth.
        foreach (var (index, (_, x)) in cast.Index())
            fighters[index].Object.Position = new(x, 0, index < 2 ? 0 : MathF.Sin(x));
        Settle();
        return fighters;
    }

    static PlayerInGame Entry(string fighterId, int index) =>
        new()
        {
            // Only the first is played from this device; a second named as the second player would share the keyboard.
            player = index == 0 ? PlayerInGame.LocalRole : $"Staged{index + 1}",
            characterName = fighterId,
            B4PlayerName = Exhibition.NameOf(fighterId),
            team = index % 2,
            IsLocalPlayer = index == 0,
            B4TeamGroup =
                index == 0 ? TeamGroup.Self
                : index % 2 == 0 ? TeamGroup.Ally
                : TeamGroup.Enemy,
        };

    static void Settle()
    {
        for (var tick = 0; tick < SettlingTicks; tick++)
            World.Current.Tick();
    }
}
