using Brawlix.Legacy;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>The earlier front end's team builder, with a place for the matching client that finds the other side.</summary>
sealed class TeamScene : IContentSource
{
    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(LegacyScenes.Team, Build));

    static void Build()
    {
        Canvas(0, TeamViews.Build());
        new SceneObject("CloudMatchMaking");
    }
}
