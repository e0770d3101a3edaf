namespace Brawlix.Platform;

/// <summary>The source of adverts. This one has only the game's own spots, so nothing leaves the machine and no consent is needed.</summary>
/// <remarks>Steps that can fail complete with an error text, or with none.</remarks>
public class AdvertNetwork
{
    public static readonly WorldLocal<AdvertNetwork> Current = new(() => new AdvertNetwork());

    public virtual bool CanRequestAds => true;

    public virtual string ConsentStatus => "NotRequired";

    public virtual void Configure(bool pausesGame, IReadOnlyList<string> testDeviceIds) { }

    public virtual void GatherConsent(Action<string?> done) => done(null);

    public virtual void ShowPrivacyOptions(Action<string?> done) => done("There is nothing to consent to.");

    public virtual void OpenInspector(Action<string?> done) => done("House adverts have no inspector.");

    /// <summary>Completes with the state of each adapter, or with none on failure.</summary>
    public virtual void Initialize(Action<IReadOnlyDictionary<string, string>?> done) =>
        done(new Dictionary<string, string> { ["House"] = "Ready" });

    public virtual void Load(string unitId, Action<Advert?, string?> done) => done(new HouseAdvert(unitId), null);

    sealed class HouseAdvert(string unitId) : Advert
    {
        public override string ResponseInfo => $"a house spot for {unitId}";

        public override void Show(Action<AdvertReward>? onEarned = null)
        {
            CanShow = false;
            AdvertSpot.Show(onEarned is null ? null : () => onEarned(new AdvertReward("Reward", 1)), Closed.Raise);
            Opened.Raise();
            ImpressionRecorded.Raise();
        }
    }
}
