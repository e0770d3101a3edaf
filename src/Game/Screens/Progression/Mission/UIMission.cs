namespace Brawlix.Screens;

/// <summary>The list of the day's missions.</summary>
public sealed class UIMission : Component
{
    public required Button ButtonBack;
    public required Label TextGold;
    public required Label TextDiamond;
    public required SceneObject MissionItemContainer;
    public required Template RowTemplate;

    /// <summary>Each fighter's face, by its id.</summary>
    public required Dictionary<string, Sprite> ListFighterSprite;
    public readonly List<UIMissionItem> ListUIMissionItem = [];
    public required UIPopupReward UIPopupReward;
    public required SceneObject NoMoreMission;

    /// <summary>Hides all rows, of which there are at least so many afterwards.</summary>
    public void ClearRows(int count)
    {
        while (ListUIMissionItem.Count < count)
            ListUIMissionItem.Add(RowTemplate.Instantiate(MissionItemContainer).Get<UIMissionItem>());
        ListUIMissionItem.ForEach(row => row.Object.Active = false);
        NoMoreMission.Active = false;
    }
}
