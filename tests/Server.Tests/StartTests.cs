namespace Brawlix.Server.Tests;

public class StartTests
{
    [Theory]
    [InlineData("The database cannot be opened", "--database", "Host=127.0.0.1;Port=1;Password=hunter2")]
    [InlineData("The database cannot be opened", "--database", "/dev/null/server.db")]
    [InlineData("A gift code gives \"lootbox_s\"", "--GiftCodes:HELLO:0", "lootbox_s")]
    [InlineData("The settings cannot be read", "--Status:StatusOk", "perhaps")]
    [InlineData("The settings cannot be read", "-x=1", "")]
    [InlineData("The tuning value of MaxCardLevel is no number", "--RemoteTuning:MaxCardLevel", "forty")]
    [InlineData("The tuning value of CardUseInc is not a finite number", "--RemoteTuning:CardUseInc", "NaN")]
    [InlineData("A rate limit is a whole number above zero", "--RateLimits:SignInsPerMinute", "0")]
    [InlineData("A gift code gives nothing", "--GiftCodes:HELLO", "Diamond")]
    [InlineData("The database is a file's path", "--database", "postgres://ada:hunter2@localhost/brawlix")]
    [InlineData("The server cannot listen", "--urls", "http://127.0.0.1:99999")]
    [InlineData("The server cannot listen", "--urls", "http://192.0.2.1:5080")]
    public async Task A_start_that_cannot_work_ends_with_one_sentence(string sentence, string setting, string value)
    {
        using var database = new TestDatabase(Store.Sqlite);
        using var process = new ServerProcess("--database", database.Location, setting, value);
        var (exitCode, error) = await process.Failure();
        Assert.Equal(1, exitCode);
        Assert.StartsWith(sentence, Assert.Single(error.Trim().Split('\n')));
        Assert.DoesNotContain("hunter2", error);
    }

    [Fact]
    public async Task The_configuration_holds_the_status_the_gift_codes_the_tuning_and_the_providers()
    {
        using var database = new TestDatabase(Store.Sqlite);
        using var process = new ServerProcess(
            $"--database={database.Location}",
            "--Status:StatusOk=false",
            "--Status:Version=2.1",
            "--Status:Message=Back soon",
            "--GiftCodes:HELLO:0=Diamond",
            "--RemoteTuning:maxCardLevel=40",
            "--RemoteTuning:CardUseInc=1.25",
            "--Apple:KeysUrl=http://127.0.0.1:1/keys",
            "--Apple:Issuer=someone",
            "--Apple:Audience=the game"
        );
        var address = await process.Address();
        Assert.Equal(
            """{"StatusOk":false,"Version":"2.1","Message":"Back soon"}""",
            await Client.Http.GetStringAsync(address + StatusPath, TestContext.Current.CancellationToken)
        );

        await using var store = await GameServer.StartAsync(new() { Database = database.Location });
        var player = await new Client(store, address).SignIn("device");
        Assert.Equal([Diamond], (await player.Call(Redeem, new() { RedeemKey = "hello" })).ListRewardFriendlyId);
        Assert.Equal(
            new Dictionary<string, double> { ["MaxCardLevel"] = 40, ["CardUseInc"] = 1.25 },
            (await player.Call(GetRemoteTuning, new(["MaxCardLevel", "CardUseInc", "StaminaMax"]))).Values
        );
        Assert.Contains("not answering", (await player.Post(LinkApple.Path, """{"IdentityToken":"x"}""")).Body);
    }
}
