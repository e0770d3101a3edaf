namespace Brawlix.Screens;

/// <summary>A screen about the fighter that was picked from the roster: its own, and those that open from it.</summary>
public abstract class FighterScreen : GameStateBehavior
{
    /// <summary>The colour of what is gained, and of the value that holds now.</summary>
    protected const string GainColor = "#05D275";

    protected string FighterId => DataPref.Read<DataComSelectedFighterForDetail>().FighterId;

    protected FighterProfile Fighter =>
        DataPref.Read<DataComFighterProfiles>().Find(FighterId)
        ?? throw new InvalidOperationException($"There is no profile of \"{FighterId}\".");

    protected List<CardProfile> Stacks => DataPref.Read<DataComCardProfiles>().Cards;

    /// <summary>The stack that was picked from the card grid.</summary>
    protected CardProfile? OpenStack => Stacks.ElementAtOrDefault(DataPref.Read<DataComSelectedCardDetail>().Index);

    protected int OpenSlot => DataPref.Read<DataComSelectEquipCardSlot>().Index;

    protected void ShowCardList(bool e) => DataPref.Change<DataComShowCardList>(list => list.IsShow = e);

    /// <summary>Changes slots on a copy of the profiles and uploads the fighters it touched; then the copy is kept.</summary>
    /// <returns>The error text of a failed upload, which changes nothing.</returns>
    protected async Task<string?> ChangeSlots(Action<DataComFighterProfiles> change)
    {
        var stored = DataPref.Read<DataComFighterProfiles>();
        var copy = ObjectCopier.Clone(stored);
        change(copy);
        var touched = copy.Fighters.FindAll(fighter =>
            !fighter.EquipCardFriendlyIds.SequenceEqual(stored.Find(fighter.FighterId)!.EquipCardFriendlyIds)
        );
        if (touched.Count == 0)
            return null;
        if (await Brawlix4APIClient.UpdateFighterDataAsync(touched) is { ErrorMessage: { } error })
            return error;
        DataPref.SetData(copy);
        return null;
    }

    /// <summary>Empties slots that hold a card, the first fighters' first, until no more than so many hold it.</summary>
    protected static void TakeOffDownTo(int copies, string friendlyId, DataComFighterProfiles profiles)
    {
        var worn =
            from fighter in profiles.Fighters
            from slot in fighter.EquipCardFriendlyIds.Index()
            where slot.Item == friendlyId
            select (fighter.EquipCardFriendlyIds, slot.Index);
        foreach (var (slots, index) in worn.SkipLast(copies).ToList())
            slots[index] = "";
    }

    /// <summary>Asks the server to raise one of the <see cref="UpgradeCodes"/> of the fighter.</summary>
    protected Task<Answer<UpgradeFighterResponse>> RequestUpgrade(int upgradeWhat) =>
        Brawlix4APIClient.RequestUpgradeFighter(
            Signed(new UpgradeFighterRequest { FighterId = FighterId, UpgradeWhat = upgradeWhat })
        );

    /// <summary>Has the server turn copies of a card, three to one, into the next star's, and mirrors it.</summary>
    /// <returns>The error text of a failure.</returns>
    protected async Task<string?> Fuse(string friendlyId, string nextFriendlyId, int copies)
    {
        var request = new FuseCardRequest
        {
            FuseCardFriendylyId = friendlyId,
            RecieveCardFriedlyId = nextFriendlyId,
            FuseNum = copies,
        };
        var answer = await Brawlix4APIClient.RequestFuseCard(Signed(request));
        if (answer.IsSuccess)
            Util.Mirror((nextFriendlyId, copies / Brawlix4Config.FuseCount), (friendlyId, -copies));
        return answer.Error;
    }
}
