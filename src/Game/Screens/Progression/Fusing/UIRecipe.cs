namespace Brawlix.Screens;

/// <summary>The place of one copy in a recipe; its toggle is on when that copy is owned.</summary>
public sealed record CardContainerAndToggle(SceneObject Container, Toggle Toggle);

/// <summary>A popup with the three copies that something takes, those still missing locked, and what they make.</summary>
public abstract class UIRecipe : Component
{
    public required Button ButtonClose;
    public required Label TextCurrentAndRequire;
    public required List<CardContainerAndToggle> ListCardContainerAndToggle;
    public required SceneObject ResultContainer;

    /// <summary>Stands in for the result when there is no higher star.</summary>
    public required SceneObject TopStar;

    public void ShowCopies(string cardId, int star, int amount)
    {
        TextCurrentAndRequire.Text = $"{amount}/{Brawlix4Config.FuseCount}";
        foreach (var (index, (container, toggle)) in ListCardContainerAndToggle.Index())
        {
            toggle.IsOn = index < amount;
            container.PlaceCard(cardId, star)?.IsLock = !toggle.IsOn;
        }
    }

    public void ShowResult(Template? tile, int star) => TopStar.Active = ResultContainer.PlaceTile(tile, star) is null;

    public void ClearTiles()
    {
        ListCardContainerAndToggle.ForEach(place => place.Container.DestroyChildren());
        ResultContainer.DestroyChildren();
    }
}
