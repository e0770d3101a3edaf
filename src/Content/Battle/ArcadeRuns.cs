using Brawlix.Content.Fighters;
using Brawlix.Legacy;

namespace Brawlix.Content.Battle;

/// <summary>The waves of the arcade: three runs at each tier, which grow in number and in level and end with a champion.</summary>
sealed class ArcadeRuns : IContentSource
{
    const int ChampionBonus = 3;

    // The waves of each run, which the fighters' pages fill: three runs at each tier, of three, four and five waves.
    public static readonly Role[][] Easy = Tier("easy", waves: 3);
    public static readonly Role[][] Normal = Tier("normal", waves: 4);
    public static readonly Role[][] Hard = Tier("hard", waves: 5);

    public void AddTo(AddressBook book) =>
        book.Add(
            ArcadeStageLookup.ResourcePath,
            () =>
                new ArcadeStageLookup
                {
                    listAracdeWaveEasy = [.. Easy.Select(run => Run(level: 1, run))],
                    listAracdeWaveNormal = [.. Normal.Select(run => Run(level: 4, run))],
                    listAracdeWaveHard = [.. Hard.Select(run => Run(level: 8, run))],
                }
        );

    /// <summary>The first easy run, which the scene also plays by itself.</summary>
    public static ArcadeWaveList Sampler() => Run(level: 1, Easy[0]);

    static Role[][] Tier(string name, int waves) =>
        [.. Enumerable.Range(1, 3).Select(run => Role.Seats($"the {name} run {run}, wave", waves))];

    static ArcadeWaveList Run(int level, Role[] waves) =>
        new()
        {
            listWave =
            [
                .. waves.Select(
                    (wave, index) =>
                        Wave(wave.Fighters, level + index + (index == waves.Length - 1 ? ChampionBonus : 0))
                ),
            ],
        };

    static ArcadeWave Wave(IEnumerable<string> fighterIds, int level) =>
        new() { team = [.. fighterIds.Select(id => new ArcadeWaveMember(id, level))] };
}
