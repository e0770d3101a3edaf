/*
 * Shows one fighter's pass track and lets its reached steps be claimed, each at most once.
 * OnStateReady finds the pass and profile, builds tiles if the fighter changed, then ties
 * redrawing to the stored profiles and each tile to OnClickReward. A claim goes to the server
 * first; only its success marks the step and leads on to a chest or the reward screen. In between,
 * the test keys in OnFrame can shift the trophies.
 */
namespace Brawlix.Screens;

/// <summary>A fighter's pass track, on which the steps that its trophies have reached are claimed.</summary>
public sealed partial class GH_FighterPassProgress : GameStateBehavior
{
    const int TestTrophyStep = 100;
    const int MostTestTrophies = 5000;

    UIFighterPassProgress _uiFigterProgress = null!;

    string FighterId => DataPref.Read<DataComSelectFighterForProgressPass>().FighterId;

    FighterProfile? Fighter => DataPref.Read<DataComFighterProfiles>().Find(FighterId);

    protected internal override void OnStateReady()
    {
        var view = _uiFigterProgress = View<UIFighterPassProgress>();
        OnClick(view.ButtonBack, OnClickBack);
        OnClick(view.ButtonHome, States.Home);
        OnClick(view.ButtonGold, States.Shop);
        OnClick(view.ButtonDiamond, States.Shop);
        ShowCurrencies(view.TextGold, view.TextDiamond);

        if (FighterPassLookup.Instance.Find(FighterId) is not { } pass || Fighter is not { } profile)
        {
            Log.Error($"There is no pass of \"{FighterId}\".");
            OnClickBack();
            return;
        }

        // Tiles outlive a visit while the fighter stays the same. They must stand before the
        // refresh and the click wiring below, which both look them up by step id.
        if (pass.FighterId != _lastFighterId)
            CreateUIReward(pass);
        Show<DataComFighterProfiles>(_ => UpdateUIFighterProgress(profile, pass.ListStepData));
        foreach (var step in pass.ListStepData)
            OnClick(_dictStepIdandRewardUI[step.StepId].Button, () => OnClickReward(profile, step));
    }

    protected override void OnFrame()
    {
        if (!IsReady)
            return;

        // D adds 100 trophies and A takes 100, D winning if both are pressed. The clamp below
        // turns 50 - 100 into 0 and 4950 + 100 into 5000.
        var change =
            Devices.Current.WasTestKeyPressed(Key.D) ? TestTrophyStep
            : Devices.Current.WasTestKeyPressed(Key.A) ? -TestTrophyStep
            : 0;
        if (change != 0 && Fighter is { } profile)
        {
            DataPref.Change<DataComFighterProfiles>(_ =>
                profile.Trophy = Math.Clamp(profile.Trophy + change, 0, MostTestTrophies)
            );
        }
    }

    /// <summary>
    /// Reaching the exact trophy count suffices: a step at 200 is claimable with 200 trophies until
    /// its id is in the claimed list.
    /// </summary>
    static bool IsClaimable(FighterProfile profile, FigherPassStepData step) =>
        profile.Trophy >= step.TrophyToUnlock && !profile.ClaimedPassStepId.Contains(step.StepId);

    void OnClickBack()
    {
        // Read before the history is replaced with an empty one, so the reset cannot change where
        // this leads.
        var caller = CallerState;
        DataPref.SetData(new DataComStateHistory());
        GoTo(caller);
    }

    async Task OnClickReward(FighterProfile profile, FigherPassStepData step)
    {
        if (!IsClaimable(profile, step))
            return;

        var request = new ClaimFighterPassRewardRequest { FighterId = FighterId, StepData = step.ToServerData() };
        var claim = await BehindOverlay(Brawlix4APIClient.RequestClaimFighterPassReward(Signed(request)));
        // A missing response fails this pattern just as a refused claim does, and may come without
        // an error text.
        if (claim.Response is not { Succeed: true })
        {
            Toast(claim.Error ?? "The reward could not be claimed.");
            return;
        }

        // Marked only after the server agreed, so a failed claim leaves the step claimable.
        DataPref.Change<DataComFighterProfiles>(_ => profile.ClaimedPassStepId.Add(step.StepId));
        // A lootbox is not mirrored as an item, because it is opened as a free chest below.
        if (step.RewardType is not (PassRewardType.Lootbox or PassRewardType.None))
            Util.Mirror((step.FriendlyId, 1));

        if (step.RewardType == PassRewardType.Lootbox)
        {
            OpenChest(step.FriendlyId, isFree: true);
        }
        else if (IsCurrentState)
        {
            // The claim may outlast the screen, so this runs only while it is still current. The
            // item is stored before the move for the next state to read.
            DataPref.SetData(new DatacomShowCliamedItem { FriendlyId = step.FriendlyId, RewardType = step.RewardType });
            GoTo(States.ShowClaimedReward);
        }
    }
}
