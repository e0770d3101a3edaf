namespace Brawlix.Legacy;

/// <summary>An arena's picture and name.</summary>
/// <remarks>A picture keeps its sprite's shape by itself, so nothing here fits its proportions.</remarks>
public sealed class PanelArenaIcon : Component
{
    public required Picture imageArena;
    public required Label textArena;

    public void SetArenaModel(ArenaModel arenaModel)
    {
        imageArena.Sprite = arenaModel.icon;
        textArena.Text = arenaModel.arenaId;
    }
}
