/*
 * Tests the advert service against a network that can be told to fail a number of starts or loads.
 * Ask requests a rewarded advert and lets time pass, Close ends the one on screen, and outcomes
 * counts the two callbacks. The world has to run before the first request, since the network
 * starts and loads while time passes.
 */
using Brawlix.Content;

namespace Brawlix.Game.Tests.Shell;

public sealed class AdvertTests : IDisposable
{
    readonly TestWorld world = new(GameContent.Book);
    readonly Unreliable network = new();
    readonly AdvertService service = new SceneObject("Adverts").Add<AdvertService>();
    (int Paid, int Failed) outcomes;

    /// <summary>
    /// Field initialisers run before this body, so the world and the service already exist when the
    /// network is put in place. That works only while the service first turns to the network in a
    /// later update.
    /// </summary>
    public AdvertTests() => AdvertNetwork.Current.Value = network;

    static AdvertSpot? Spot => SceneList.Current.Find<AdvertSpot>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_rewarded_advert_pays_once_at_its_end_and_nothing_when_closed_early()
    {
        world.Run(1);
        Ask(thenSeconds: 4.5f);
        Close();
        // 4.9 seconds are still too short to pay; the six that follow bring the reward, and the
        // advert then leaves by itself.
        Ask(thenSeconds: 4.9f);
        Assert.Equal((0, 0), outcomes);
        world.Run(6);
        Assert.Equal(((1, 0), null), (outcomes, Spot));
    }

    [Fact]
    public void An_interstitial_is_shown_only_when_loaded_and_closes_at_once_every_time()
    {
        service.ShowInterstitialAd();
        Assert.Null(Spot);
        world.Run(1);
        for (var shown = 0; shown < 2; shown++)
        {
            service.ShowInterstitialAd();
            Close();
        }
    }

    [Fact]
    public void A_request_that_finds_no_advert_fails_and_starts_a_load()
    {
        // The first load fails, so the first request counts as failed and starts another load,
        // from which the second is served.
        network.FailingLoads = 1;
        world.Run(1);
        Ask(thenSeconds: 1);
        Ask(thenSeconds: 6);
        Assert.Equal((1, 1), outcomes);
    }

    /// <summary>
    /// After three failures the fourth start succeeds; with nine the service gives up after the
    /// fourth, and the request fails.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(9, 0, 1)]
    public void The_network_is_given_four_chances_to_start(int failures, int paid, int failed)
    {
        network.FailingStarts = failures;
        world.Run(10);
        Ask(thenSeconds: 6);
        Assert.Equal(((paid, failed), 4), (outcomes, network.Starts));
    }

    void Ask(float thenSeconds)
    {
        service.ShowRewardAd((_, _) => outcomes.Paid++, () => outcomes.Failed++);
        world.Run(thenSeconds);
    }

    void Close()
    {
        Assert.True(Reach.Click(Spot!.ButtonClose));
        world.Tick(2);
        Assert.Null(Spot);
    }

    sealed class Unreliable : AdvertNetwork
    {
        public int FailingStarts { get; set; }
        public int FailingLoads { get; set; }
        public int Starts { get; private set; }

        /// <summary>
        /// With FailingStarts at 3, starts 1 to 3 report null and the fourth reports the adapters.
        /// </summary>
        public override void Initialize(Action<IReadOnlyDictionary<string, string>?> done) =>
            base.Initialize(adapters => done(++Starts > FailingStarts ? adapters : null));

        /// <summary>
        /// The counter drops with each finished load, so a value of 1 spoils the first only. The
        /// advert is passed on beside the error, so the caller has to heed the error.
        /// </summary>
        public override void Load(string unitId, Action<Advert?, string?> done) =>
            base.Load(unitId, (advert, _) => done(advert, FailingLoads-- > 0 ? "No fill." : null));
    }
}
