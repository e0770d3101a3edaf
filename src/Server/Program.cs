namespace Brawlix.Server;

/// <summary>The shared server: runs until it is told to stop.</summary>
static class Program
{
    static async Task<int> Main(string[] args)
    {
        try
        {
            await using var server = await GameServer.StartSharedAsync(args);
            await server.WaitForShutdownAsync();
            return 0;
        }
        catch (ServerStartException error)
        {
            await Console.Error.WriteLineAsync(error.Message);
            return 1;
        }
    }
}
