/*
 * Turns the command line into a Launch and runs the game with it. FromCommandLine declares the
 * options, parses the arguments and either throws a StartupException with the first error or
 * invokes the command, whose action builds the Launch and calls play. The custom parsers record
 * errors on the argument instead of throwing, so a value they return beside an error never reaches
 * play.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Brawlix.Content;
using Brawlix.Content.Views;
using Brawlix.Developer;

namespace Brawlix.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Server">The base address of a shared server; none for the built-in one.</param>
public sealed record Launch(
    string Scene,
    string? Server,
    string DataDirectory,
    int Seed,
    PixelSize Size,
    bool IsDevelopment
)
{
    /// <summary>
    /// Without DoNotVerify a missing folder would give an empty string, and the path would become
    /// relative to the working directory.
    /// </summary>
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
        Option<string?> server = new("--server")
        {
            Description = "Plays on a shared server in place of the built-in one",
            HelpName = "URL",
            CustomParser = ParseServer,
        };
        // Nullable so that a missing seed, which is replaced by a random one, can be told from a
        // given seed of 0.
        Option<int?> seed = new("--seed")
        {
            Description = "Makes every random draw repeatable",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        Option<bool> dev = new("--dev") { Description = "Switches test keys and cheats on" };

        RootCommand command = new("Brawlix, a 3D arena brawler.") { scene, server, data, seed, size, dev };
        // The rule concerns two options, so it is checked on the whole command, and --dev may
        // stand before or after --scene.
        command.Validators.Add(given =>
        {
            if (given.GetValue(scene) is { } name && DeveloperScenes.Contains(name) && !given.GetValue(dev))
                given.AddError($"The scene \"{name}\" is for development; it opens only with --dev.");
        });
        command.SetAction(given =>
            play(
                new Launch(
                    given.GetRequiredValue(scene),
                    given.GetValue(server),
                    given.GetRequiredValue(data),
                    given.GetValue(seed) ?? Random.Shared.Next(),
                    given.GetValue(size),
                    given.GetValue(dev)
                )
            )
        );

        var parsed = command.Parse(args);
        // With the default handler off, an exception from play reaches the caller instead of being
        // printed and turned into an exit code.
        return parsed.Errors is [var error, ..]
            ? throw new StartupException(error.Message)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>The command-line option that names a scene.</summary>
    public static Option<string> SceneOption() =>
        new("--scene")
        {
            Description = $"The scene to start in; with --dev also {string.Join(", ", DeveloperScenes.All)}",
            HelpName = "NAME",
            DefaultValueFactory = _ => BootScene.Address,
            CustomParser = argument =>
            {
                // The names are sorted for the error message. Whether a scene also needs --dev is
                // left to the validator in FromCommandLine.
                var (name, known) = (argument.Tokens[0].Value, GameContent.Book.Addresses<SceneTemplate>().Order());
                if (!known.Contains(name))
                    argument.AddError($"There is no scene \"{name}\"; the scenes are {string.Join(", ", known)}.");
                return name;
            },
        };

    static string? ParseServer(ArgumentResult argument)
    {
        // Query, fragment and user info are refused, while a path is allowed. AbsoluteUri writes
        // scheme and host in lower case, and the trailing slash goes, so these spellings of one
        // address give the same text. DataFolder.For hashes that text into a folder name, so a
        // change in this form would leave players' stored credentials behind in the old folder.
        if (
            Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var address)
            && address is { Scheme: "http" or "https", Query: "", Fragment: "", UserInfo: "" }
        )
            return address.AbsoluteUri.TrimEnd('/');
        argument.AddError("--server takes an address such as https://example.org:8080.");
        // Null alone would mean the built-in server; the error recorded above stops the start
        // before that can happen.
        return null;
    }

    static int? ParseSeed(ArgumentResult argument)
    {
        // Negative numbers are accepted; one beyond 32 bits, such as 3000000000, fails like any
        // other text.
        if (int.TryParse(argument.Tokens[0].Value, out var seed))
            return seed;
        argument.AddError("--seed takes a whole number.");
        return null;
    }
}
