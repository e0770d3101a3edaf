namespace Brawlix.Contracts.Backend;

/// <summary>Asks for the operator's tuning values of the earlier front end, by their keys.</summary>
public sealed record GetRemoteTuningRequest(IReadOnlyList<string> Keys);

/// <summary>The values that the operator set; a key without one is left out, so that its default holds.</summary>
public sealed record GetRemoteTuningResult(Dictionary<string, double> Values);
