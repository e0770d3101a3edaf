namespace Brawlix.Server;

/// <summary>The server cannot start; the message says why, in a sentence for whoever runs it.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
