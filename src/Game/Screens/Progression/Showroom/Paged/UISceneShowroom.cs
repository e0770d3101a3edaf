/*
 * Shows fighters in groups, one page per ShowroomGroup, with a shared row of labels. SetData
 * stores the fighters and opens a page; later the group buttons call TurnTo. Open switches a page
 * on and fills the labels, while HideOtherPages switches off all but _currentGroupIndex, so the
 * two together complete a turn. SetData must come before any turn, or prices and ownership have no
 * data to draw on.
 */
using FighterData = Brawlix.Screens.GH_Showroom.UISceneShowroomFighterData;

namespace Brawlix.Screens;

/// <summary>A page of the first showroom: its button, and the object that holds its fighters.</summary>
public sealed record ShowroomGroup(string ShowroomId, UIButtonWithFocusAndNotice Button, SceneObject Group);

/// <summary>The view of the first showroom. No scene places it.</summary>
public sealed class UISceneShowroom : Component
{
    const string UnknownPrice = "$2.99";
    const float TransitionSeconds = 2;

    public required Button ButtonBack;
    public List<FighterData> ListShowroomFighterData = [];
    public required Label TextGroupName;
    public required List<UIShowroomItem> ListShowroomItem;
    public required List<ShowroomGroup> ListGroup;

    int _currentGroupIndex = -1;

    /// <summary>Takes the fighters, and opens the first page on which one is still to be had.</summary>
    public void SetData(List<FighterData> fighters)
    {
        ListShowroomFighterData = fighters;
        // Pages without lookup data and ids without fighter data don't count as locked. If nothing
        // is locked, FindIndex gives -1 and Max turns that into 0, the first page; ListGroup
        // therefore needs at least one entry.
        var firstWithLocked = ListGroup.FindIndex(group =>
            PageOf(group)?.ListFighterId.Exists(id => DataOf(id) is { IsOwned: false }) is true
        );
        Open(Math.Max(0, firstWithLocked));
        HideOtherPages();
    }

    protected override void OnStart()
    {
        foreach (var (index, group) in ListGroup.Index())
            group.Button.onClick.Add(() => TurnTo(index));
    }

    static ShowroomData? PageOf(ShowroomGroup group) => ShowroomLookup.Instance.GetShowroom(group.ShowroomId);

    FighterData? DataOf(string fighterId) => ListShowroomFighterData.Find(data => data.FighterId == fighterId);

    void TurnTo(int index)
    {
        Open(index);
        // Drops the hiding still pending from an earlier turn, so quick taps restart the two
        // seconds. The old page stays visible meanwhile, and the delayed call reads the index
        // current when it runs.
        CancelCalls();
        CallAfter(TransitionSeconds, HideOtherPages);
    }

    void Open(int index)
    {
        _currentGroupIndex = index;
        var group = ListGroup[index];
        group.Group.Active = true;
        ListGroup.ForEach(other => other.Button.ShowFocus(other == group));
        if (PageOf(group) is not { } page)
            return;

        TextGroupName.Text = page.DisplayName;
        // With five labels and a page of three fighters, places 0 to 2 show and 3 and 4 are
        // switched off.
        foreach (var (place, item) in ListShowroomItem.Index())
            item.Object.Active = place < page.ListFighterId.Count;
        foreach (var (id, item) in page.ListFighterId.Zip(ListShowroomItem))
            item.Set(UIShowroomItem.NameOf(id), DataOf(id)?.Price ?? UnknownPrice, DataOf(id) is { IsOwned: true });
        foreach (var id in page.ListFighterId)
        {
            if (!TryMark(id, group.Group))
                break;
        }
    }

    /// <summary>
    /// True only when the stand, its data and its blob are all found; the caller stops at the first
    /// false.
    /// </summary>
    bool TryMark(string id, SceneObject group)
    {
        if (group.FindChild(id) is not { } stand)
            Log.Error($"can't find  transform {id} in {group.Name}");
        else if (DataOf(id) is not { } data)
            Log.Error($"can't find fighter data{id}");
        else
            return UIShowroomItem.TryMark(stand, data.IsOwned);
        return false;
    }

    void HideOtherPages()
    {
        foreach (var (index, group) in ListGroup.Index())
            group.Group.Active = index == _currentGroupIndex;
    }
}
