namespace Brawlix.Server;

/// <summary>The server cannot start; the message says why, on one line for whoever runs it.</summary>
public sealed class ServerStartException(string problem, Exception? cause = null)
    : Exception(cause is null ? problem : $"{problem}: {cause.Message.Split('\n')[0].TrimEnd()}", cause);
