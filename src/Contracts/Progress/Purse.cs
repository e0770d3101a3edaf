namespace Brawlix.Contracts.Progress;

/// <summary>An amount of each currency.</summary>
public readonly record struct Purse(int Gold, int Diamond);
