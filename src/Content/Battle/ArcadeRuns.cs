using Brawlix.Legacy;

namespace Brawlix.Content.Battle;

/// <summary>The waves of the arcade: three runs at each tier, which grow in number and in level and end with a champion.</summary>
sealed class ArcadeRuns : IContentSource
{
    const int ChampionBonus = 3;

    public void AddTo(AddressBook book) =>
        book.Add(
            ArcadeStageLookup.ResourcePath,
            () =>
                new ArcadeStageLookup
                {
                    listAracdeWaveEasy =
                    [
                        Sampler(),
                        Run(level: 1, ["Thrask"], ["Tibbo", "Quorvel"], ["WolMar"]),
                        Run(level: 1, ["Quorvel"], ["Crevix", "Thrask"], ["Skarra"]),
                    ],
                    listAracdeWaveNormal =
                    [
                        Run(level: 4, ["Tibbo", "Tibbo"], ["Thrask", "Quorvel"], ["Crevix", "WolMar"], ["Vexil"]),
                        Run(level: 4, ["Ossik"], ["Orrick", "Fennic"], ["Sivaen", "Lumeth"], ["OssikKiller"]),
                        Run(level: 4, ["Skarra"], ["Moskel", "Dovrak"], ["Tibbo", "Skarra"], ["Gravok"]),
                    ],
                    listAracdeWaveHard =
                    [
                        Run(
                            level: 8,
                            ["Crevix", "Vexil"],
                            ["WolMar", "WolMar"],
                            ["Tibbo", "Thrask", "Quorvel"],
                            ["Gravok", "Vexil"],
                            ["Skarra"]
                        ),
                        Run(
                            level: 8,
                            ["Orrick", "Fennic"],
                            ["Dovrak", "Lumeth"],
                            ["Ossik", "Sivaen", "Moskel"],
                            ["Ossik", "OssikKiller"],
                            ["Kestrion"]
                        ),
                        Run(
                            level: 8,
                            ["Thrask", "Thrask"],
                            ["Skarra", "Moskel"],
                            ["Quorvel", "Crevix", "Vexil"],
                            ["WolMar", "OssikKiller"],
                            ["Gravok"]
                        ),
                    ],
                }
        );

    /// <summary>The first easy run, which the scene also plays by itself.</summary>
    public static ArcadeWaveList Sampler() => Run(level: 1, ["Tibbo"], ["Thrask", "Crevix"], ["Gravok"]);

    static ArcadeWaveList Run(int level, params string[][] waves) =>
        new()
        {
            listWave =
            [
                .. waves.Select(
                    (ids, index) => Wave(ids, level + index + (index == waves.Length - 1 ? ChampionBonus : 0))
                ),
            ],
        };

    static ArcadeWave Wave(string[] fighterIds, int level) =>
        new() { team = [.. fighterIds.Select(id => new ArcadeWaveMember(id, level))] };
}
