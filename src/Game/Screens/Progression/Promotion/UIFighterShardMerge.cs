using static Brawlix4ApiServer.Model.Brawlix4LevelFormula;

namespace Brawlix.Screens;

/// <summary>A fighter's stacks of shards, and what the last merge made of one.</summary>
public sealed class UIFighterShardMerge : CardGridHolder
{
    public required Button ButtonMerge;
    public required Button ButtonClose;
    public required SceneObject ResultGroup;
    public required SceneObject BaseShardContainer;
    public required SceneObject ResultShardContainer;
    public required Label TextBaseShardUseNum;
    public required Label TextResultShardRecieveNum;

    /// <summary>Lists the shards that lead to a star, and selects the first stack.</summary>
    /// <returns>That stack's friendly id; empty when there is none.</returns>
    public string SetupGridView(DataComCardProfiles cardProfiles, string fighterId)
    {
        var shards = Enumerable
            .Range(2, StarCap - 2)
            .Select(star => GetFighterPromoteResourceFriendlyId(fighterId, star));
        _gridView.UpdateContents(ListStacks(cardProfiles.Cards.Where(stack => shards.Contains(stack.FriendlyId))));
        SelectCell(0);
        return DictIndexFId.GetValueOrDefault(0, "");
    }

    protected override void OnCreate() => _gridView.ShowHilight(true);
}
