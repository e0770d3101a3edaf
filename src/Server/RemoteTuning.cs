namespace Brawlix.Server;

/// <summary>The operator's tuning values of the earlier front end: those of the keys asked for that are set.</summary>
static class RemoteTuning
{
    public static GetRemoteTuningResult Get(GetRemoteTuningRequest request, ServerSettings settings)
    {
        Refusal.Unless(!request.Keys.Contains(null), "A key is missing.");
        return new(
            request
                .Keys.Distinct()
                .Where(settings.RemoteTuning.ContainsKey)
                .ToDictionary(key => key, key => settings.RemoteTuning[key])
        );
    }

    /// <summary>An answer cannot carry a value that is no number.</summary>
    public static void CheckSettings(ServerSettings settings)
    {
        foreach (var (key, value) in settings.RemoteTuning)
        {
            if (!double.IsFinite(value))
                throw new ServerStartException($"The tuning value of {key} is not a finite number.");
        }
    }
}
