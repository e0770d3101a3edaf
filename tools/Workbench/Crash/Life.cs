using System.Text.Json;
using Brawlix.Driver;
using Brawlix.Server.Players;
using Brawlix.Shell;

namespace Brawlix.Workbench.Crash;

/// <summary>
/// One run of the game on a kept data folder, played by a monkey until it is killed. Each line it prints is one JSON
/// object: what the server held for the account at the start, the account signed in to, each state, each call as it
/// leaves, and the game's amounts whenever they change.
/// </summary>
static class Life
{
    /// <summary>The variable that names the account of the life before, whose stored amounts are printed first.</summary>
    public const string ExpectedEntity = "BRAWLIX_CRASH_ENTITY";

    const int Steps = 1_000_000;

    public static void Play(string folder, int seed)
    {
        // An even seed plays a new account, which a later life finds in the folder and signs in to.
        using var monkey = new Monkey(2 * seed, folder: folder);
        var game = monkey.Game;
        if (Environment.GetEnvironmentVariable(ExpectedEntity) is { } entity)
            Say("stored", Stored(Task.Run(() => game.Server.ReadPlayerAsync(entity)).GetAwaiter().GetResult()));

        game.Wire.Sending += path => Say("sent", path);
        var (state, said, amounts) = ("", "", new Dictionary<string, int>());
        game.Frame = tick =>
        {
            tick();
            if (game.State != state)
                Say("state", state = game.State);
            if (game.Store.Read<DataComAuthen>() is { IsLogin: true, EntityId: var signedIn } && signedIn != said)
                Say("entity", said = signedIn);
            if (said != "" && Shown(game) is var now && !now.SequenceEqual(amounts))
                Say("shown", amounts = now);
        };
        monkey.Play(Steps);
        foreach (var finding in monkey.Findings)
            Say("finding", finding.ToString());
    }

    static void Say(string name, object value) =>
        Console.Out.WriteLine(JsonSerializer.Serialize(new Dictionary<string, object> { [name] = value }));

    /// <summary>The amounts on which the screens draw, once the catalogue has come.</summary>
    static Dictionary<string, int> Shown(FrontEnd game)
    {
        var amounts = new Dictionary<string, int>();
        foreach (var friendlyId in game.Store.Read<DataComCatalogItems>().DictFriendlyIdToId.Keys.Order())
            if (ServiceBrawlix4Util.AmountOf(friendlyId) is > 0 and var amount)
                amounts[$"item {friendlyId}"] = amount;
        foreach (var fighter in game.Store.Read<DataComFighterProfiles>().Fighters.Where(fighter => fighter.IsHave))
            (amounts[$"level {fighter.FighterId}"], amounts[$"trophy {fighter.FighterId}"]) = (
                fighter.Level,
                fighter.Trophy
            );
        if (amounts.Count > 0)
            amounts["trophies"] = game.Store.Read<DataComPlayerStat>().TotalTrophies;
        return amounts;
    }

    static Dictionary<string, int> Stored(Player player)
    {
        var amounts = player
            .Items.Where(item => item.Value > 0)
            .ToDictionary(item => $"item {item.Key}", item => item.Value);
        foreach (var fighter in player.Fighters.Values.Where(fighter => player.Owns(fighter.FighterId)))
            (amounts[$"level {fighter.FighterId}"], amounts[$"trophy {fighter.FighterId}"]) = (
                fighter.Level,
                fighter.Trophy
            );
        amounts["trophies"] = player.TotalTrophies;
        return amounts;
    }
}
