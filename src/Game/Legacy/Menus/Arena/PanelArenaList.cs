namespace Brawlix.Legacy;

/// <summary>Every arena, the highest at the top, each a row made when the list is first shown.</summary>
public sealed class PanelArenaList : Component
{
    /// <summary>The row that is made for each arena; it carries a <see cref="PanelArenaDetail"/>.</summary>
    public required Template masterArenaDetail;

    public required Widget groupArenaDetail;

    bool isBuilt;

    protected override void OnEnable()
    {
        if (isBuilt)
            return;
        isBuilt = true;
        foreach (var arena in ArenaLookup.Instance.listArena)
        {
            var row = masterArenaDetail.Instantiate(groupArenaDetail.Object);
            row.SiblingIndex = 0;
            row.LocalScale = Vector3.One;
            row.Get<PanelArenaDetail>().SetModel(arena);
        }
    }
}
