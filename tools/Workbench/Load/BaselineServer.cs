using System.Reflection;
using System.Runtime.Loader;

namespace Brawlix.Workbench.Load;

/// <summary>
/// The server of another build, loaded from its output folder into this process, so that it is measured beside this
/// build's under the same load and on the same machine. Only its start, its address and its end are used, by name.
/// </summary>
static class BaselineServer
{
    const string AssemblyFile = "Brawlix.Server.dll";

    /// <returns>The server's address, and what stops it.</returns>
    public static async Task<(string Address, IAsyncDisposable Server)> StartAsync(string folder, string database)
    {
        var path = Path.GetFullPath(Path.Combine(folder, AssemblyFile));
        if (!File.Exists(path))
            throw new StartupException($"The baseline folder {folder} holds no {AssemblyFile}.");

        var assembly = new BuildContext(path).LoadFromAssemblyPath(path);
        var serverType = assembly.GetType("Brawlix.Server.GameServer", throwOnError: true)!;
        var settings = Activator.CreateInstance(
            assembly.GetType("Brawlix.Server.ServerSettings", throwOnError: true)!
        )!;
        settings.GetType().GetProperty("Database")!.SetValue(settings, database);

        // Every other parameter keeps its default, as this build's load leaves them.
        var start = serverType.GetMethod("StartAsync", BindingFlags.Public | BindingFlags.Static)!;
        object?[] arguments = [settings, .. start.GetParameters().Skip(1).Select(parameter => parameter.DefaultValue)];
        var starting = (Task)start.Invoke(null, arguments)!;
        await starting;
        var server = starting.GetType().GetProperty(nameof(Task<>.Result))!.GetValue(starting)!;
        return ((string)serverType.GetProperty("Address")!.GetValue(server)!, (IAsyncDisposable)server);
    }

    /// <summary>Loads the build's own assemblies and native libraries, and shares the runtime's with this process.</summary>
    sealed class BuildContext(string mainAssembly) : AssemblyLoadContext(nameof(BaselineServer))
    {
        readonly AssemblyDependencyResolver resolver = new(mainAssembly);

        protected override Assembly? Load(AssemblyName name) =>
            resolver.ResolveAssemblyToPath(name) is { } path ? LoadFromAssemblyPath(path) : null;

        protected override IntPtr LoadUnmanagedDll(string name) =>
            resolver.ResolveUnmanagedDllToPath(name) is { } path ? LoadUnmanagedDllFromPath(path) : IntPtr.Zero;
    }
}
