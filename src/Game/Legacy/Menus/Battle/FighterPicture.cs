using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>A place on a panel where any fighter can stand, live: the picture that shows it and the shelf it is taken from.</summary>
public sealed class FighterPicture : Component
{
    public required Picture image;
    public required ToggleObjectGroup shelf;

    /// <summary>Shows a fighter; an empty id, or one without a model, hides the place.</summary>
    public void Show(string? fighterId)
    {
        if (!string.IsNullOrEmpty(fighterId))
            shelf.CurrentObjectName = fighterId;
        image.Object.Active = !string.IsNullOrEmpty(fighterId) && shelf.CurrentActiveObject is not null;
    }

    public void Hide() => image.Object.Active = false;

    /// <summary>Shows a roster, one entry a place; the places beyond it are hidden.</summary>
    public static void ShowRoster(IReadOnlyList<FighterPicture> places, IReadOnlyList<PlayerInGame> roster)
    {
        foreach (var (index, place) in places.Index())
            place.Show(index < roster.Count ? roster[index].characterName : null);
    }
}
