using Yorvex.Util;

namespace Brawlix.Screens;

/// <summary>The owned fighters' tiles, and a stand for each of the three that can be picked, in order.</summary>
public sealed class UISelect3 : Component
{
    /// <summary>The child of a tile that shows its place in the pick.</summary>
    public const string OrderMarker = "Select";

    /// <summary>The tile of every fighter, by its id.</summary>
    public required Dictionary<string, UICard> DictCard;
    public required List<SceneObject> ListCharContainer;
    public required ToggleObjectGroup ToggleGroupAllChar;
    public required Button ButtonBack;
    public required Button ButtonOk;

    public readonly Dictionary<string, UISelectOrder> DictUIOrder = [];
    public readonly Dictionary<int, Animator> DictAnimator = [];

    /// <summary>The picked fighters' ids, in order.</summary>
    public readonly List<string> ListlectFighter = [];

    int _minFighterNumber;

    /// <summary>Starts a new pick among the fighters that are owned.</summary>
    public void Set(DataComFighterProfiles fighterProfiles, int minFighter)
    {
        _minFighterNumber = minFighter;
        ListlectFighter.Clear();
        foreach (var (id, card) in DictCard)
        {
            var profile = fighterProfiles.Find(id);
            card.Object.Active = profile is { IsHave: true };
            if (profile is not null)
                (card.Star, card.Trophy) = (profile.Star, profile.Trophy);
        }
        ShowPick();
    }

    protected override void OnCreate()
    {
        foreach (var (id, card) in DictCard)
        {
            var marker = card.Object.FindChild(OrderMarker)!;
            marker.Active = false;
            DictUIOrder[id] = new(marker.FindBelow<Label>(includeInactive: true)!, marker, card);
            card.Button.Clicked.Add(() => OnClickCard(id));
        }
    }

    void OnClickCard(string fighterId)
    {
        if (!ListlectFighter.Remove(fighterId) && ListlectFighter.Count < ListCharContainer.Count)
            ListlectFighter.Add(fighterId);
        ShowPick();
    }

    void ShowPick()
    {
        foreach (var (id, order) in DictUIOrder)
        {
            var place = ListlectFighter.IndexOf(id) + 1;
            order.TextOrder.Text = $"{place:N0}";
            order.SelfObject.Active = place > 0;
        }
        for (var index = 0; index < ListCharContainer.Count; index++)
            LoadCharacter(ListlectFighter.ElementAtOrDefault(index), index);
        ButtonOk.Object.Active = ListlectFighter.Count >= _minFighterNumber;
    }

    void LoadCharacter(string? fighterId, int index)
    {
        if (DictAnimator.GetValueOrDefault(index)?.Object.Name == fighterId)
            return;
        if (DictAnimator.Remove(index, out var replaced))
            replaced.Object.Destroy();
        if (fighterId is null)
            return;
        DictAnimator[index] = ToggleGroupAllChar.CopyFighter(fighterId, ListCharContainer[index]);
        DictAnimator[index].SetTrigger(MenuAnim.IsWin);
    }

    /// <summary>The mark on a picked tile.</summary>
    public sealed record UISelectOrder(Label TextOrder, SceneObject SelfObject, UICard CardParent);
}
