using FighterData = Brawlix.Screens.GH_ShowroomV2.UISceneShowroomFighterDataV2;

namespace Brawlix.Screens;

/// <summary>The showroom's stage and widgets: it labels the fighters, turns to the one that is tapped, and runs the roll.</summary>
public sealed partial class UISceneShowroomV2 : Component
{
    const float UnlockDelay = 1;

    public required Button ButtonBack;
    public required Button ButtonClaim;
    public required Button ButtonClaimAds;
    public required Button ButtonShowroomPack;
    public required Button ButtonCloseShowroomPack;
    public required Button ButtonBuyShowroomPack;
    public required Button ButtonSkip;
    public required Widget UICanvasGroup;
    public required Label TextFighterNum;
    public required Label TextClaimCount;
    public required Label TextClaimCountAds;
    public required Label TextTitle;
    public required Label TextSubTitle;
    public required Label TextGold;
    public required Label TextDiamond;
    public required Label TextShowroomPackPrice;
    public required UIPopupReward UIPopupReward;
    public required SceneObject PopupShowroomPack;
    public required SceneObject Arrow;
    public required ParticleEffect FxSelect;
    public required SceneObject FxRollRay;
    public required CameraPanManager CameraPanManager;
    public required SceneObject CameraTarget;

    /// <summary>The fighters' stage objects, named by their ids, in the order of their labels.</summary>
    public required List<SceneObject> ListCharacter;
    public required List<UIShowroomItem> ListItem;
    public List<FighterData> ListFighterData = [];

    bool _isTryUnlock;

    /// <summary>Names a locked fighter, a moment after it was tapped.</summary>
    public Signal<string> OnUnlockCharater { get; } = new();

    /// <summary>Whether a roll or a tap on a locked fighter is under way.</summary>
    public bool IsBusy => _isTryUnlock || IsRolling;

    public void SetData(List<FighterData> list)
    {
        ListFighterData = list;
        UpdateContainer();
    }

    /// <summary>Labels the fighters, and puts the labels of the locked ones first.</summary>
    public void UpdateContainer()
    {
        if (!UpdateContainerOld())
            return;
        foreach (var (place, item) in ListItem.OrderBy(item => item.Owned.Active).Index())
            item.Object.SiblingIndex = place;
    }

    /// <summary>Labels the fighters in the order that they have, and says whether it got through them all.</summary>
    public bool UpdateContainerOld()
    {
        foreach (var (stand, item) in ListCharacter.Zip(ListItem))
        {
            if (DataOf(stand.Name) is not { } data)
            {
                Log.Error($"can't find fighter data{stand.Name}");
                continue;
            }
            item.Set(UIShowroomItem.NameOf(stand.Name), data.Price, data.IsOwned);
            if (!UIShowroomItem.TryMark(stand, data.IsOwned))
                return false;
        }
        return true;
    }

    public void OnClickUnlock(string id)
    {
        if (IsRolling)
            return;
        FocusFighter(id);
        if (DataOf(id) is not { IsOwned: false })
            return;
        _isTryUnlock = true;
        StopRoutines();
        StartRoutine(DelayOnUnlockCharacter(id));
    }

    public void FocusFighter(string fighterId)
    {
        if (ListCharacter.Find(stand => stand.Name == fighterId) is not { } found)
            return;
        CameraTarget.Position = FxSelect.Object.Position = found.Position;
        FxSelect.Play();
    }

    /// <summary>An aid to laying out: names the platforms by their places in the ring.</summary>
    public void RenamePlatform()
    {
        foreach (var (index, platform) in ListPlatform.Index())
            platform.Name = $"{index}";
    }

    /// <summary>An aid to testing: shows every other fighter as owned.</summary>
    public void TestData() =>
        SetData([.. ListCharacter.Select((stand, index) => new FighterData(stand.Name, index % 2 == 0, "100"))]);

    protected override void OnStart()
    {
        FxRollRay.Active = ButtonSkip.Object.Active = false;
        ButtonSkip.Clicked.Add(Skip);
        foreach (var (stand, item) in ListCharacter.Zip(ListItem))
            item.ButtonUnlock.Clicked.Add(() => OnClickUnlock(stand.Name));
    }

    FighterData? DataOf(string fighterId) => ListFighterData.Find(data => data.FighterId == fighterId);

    IEnumerator<Wait> DelayOnUnlockCharacter(string id)
    {
        yield return Wait.Seconds(UnlockDelay);
        _isTryUnlock = false;
        OnUnlockCharater.Raise(id);
    }
}
