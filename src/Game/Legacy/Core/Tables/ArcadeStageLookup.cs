namespace Brawlix.Legacy;

/// <summary>The runs that the arcade offers at each of its three tiers.</summary>
public sealed class ArcadeStageLookup : ScriptableSingleton<ArcadeStageLookup>
{
    public List<ArcadeWaveList> listAracdeWaveEasy = [];
    public List<ArcadeWaveList> listAracdeWaveNormal = [];
    public List<ArcadeWaveList> listAracdeWaveHard = [];

    /// <summary>The runs of a tier; an unknown tier has none.</summary>
    public List<ArcadeWaveList> RunsOf(int difficultTier) =>
        difficultTier switch
        {
            0 => listAracdeWaveEasy,
            1 => listAracdeWaveNormal,
            2 => listAracdeWaveHard,
            _ => [],
        };

    /// <summary>The run that was asked for, or else the first of its tier, or else the very first.</summary>
    public ArcadeWaveList? FindRun(int difficultTier, int index)
    {
        var runs = RunsOf(difficultTier);
        return runs.ElementAtOrDefault(index) ?? runs.FirstOrDefault() ?? listAracdeWaveEasy.FirstOrDefault();
    }
}
