using System.CommandLine;
using System.CommandLine.Parsing;
using Brawlix.Content;

namespace Brawlix.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Launch(string Scene, string DataDirectory, int Seed, PixelSize Size, bool IsDevelopment)
{
    const string FirstScene = "showcase";

    static string UserDataDirectory =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Brawlix"
        );

    /// <summary>Plays what the arguments ask for, or answers a request for help or the version.</summary>
    /// <returns>The exit code.</returns>
    public static int FromCommandLine(string[] args, Func<Launch, int> play)
    {
        var scene = SceneOption();
        var size = PixelSize.Option();
        Option<string> data = new("--data-dir")
        {
            Description = "The folder for progress, preferences and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => UserDataDirectory,
        };
        Option<int?> seed = new("--seed")
        {
            Description = "Makes every random draw repeatable",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        Option<bool> dev = new("--dev") { Description = "Switches test keys and cheats on" };

        RootCommand command = new("Brawlix, a 3D arena brawler.") { scene, data, seed, size, dev };
        command.SetAction(given =>
            play(
                new Launch(
                    given.GetRequiredValue(scene),
                    given.GetRequiredValue(data),
                    given.GetValue(seed) ?? Random.Shared.Next(),
                    given.GetValue(size),
                    given.GetValue(dev)
                )
            )
        );

        var parsed = command.Parse(args);
        return parsed.Errors is [var error, ..]
            ? throw new StartupException(error.Message)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>The command-line option that names a scene.</summary>
    public static Option<string> SceneOption() =>
        new("--scene")
        {
            Description = "The scene to start in",
            HelpName = "NAME",
            DefaultValueFactory = _ => FirstScene,
            CustomParser = argument =>
            {
                var (name, known) = (argument.Tokens[0].Value, GameContent.Book.Addresses<SceneTemplate>().Order());
                if (!known.Contains(name))
                    argument.AddError($"There is no scene \"{name}\"; the scenes are {string.Join(", ", known)}.");
                return name;
            },
        };

    static int? ParseSeed(ArgumentResult argument)
    {
        if (int.TryParse(argument.Tokens[0].Value, out var seed))
            return seed;
        argument.AddError("--seed takes a whole number.");
        return null;
    }
}
