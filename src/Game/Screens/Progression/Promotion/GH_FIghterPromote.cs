/*
 * Shows the shards that a fighter's next star takes, and promotes the fighter on request. The
 * button appears only when enough shards are held. After the server accepts, the local star and
 * shard count are adjusted to match, and the data for the fuse scene is stored before that state
 * is returned.
 */
using static Brawlix.Contracts.Brawlix4Config;
using static Brawlix4ApiServer.Model.Brawlix4LevelFormula;

namespace Brawlix.Screens;

/// <summary>Raises a fighter's star for three of its shards of the star that it has.</summary>
public sealed class GH_FIghterPromote : FighterScreen
{
    UIFighterPromote _uiFighterPromote = null!;

    /// <summary>Empty at the top star.</summary>
    string NeededShard => GetFighterPromoteResourceFriendlyId(FighterId, Fighter.Star + 1);

    protected internal override void OnStateReady()
    {
        var view = _uiFighterPromote = View<UIFighterPromote>();
        OnClick(view.ButtonClose, States.FighterDetail);
        OnClick(view.ButtonMergeShard, States.FighterShardMerge);
        OnRequest(view.ButtonPromote, OnClickPromote);

        // A stack that does not exist counts as zero, which hides the promote button.
        var held = Stacks.Find(stack => stack.FriendlyId == NeededShard)?.Amount ?? 0;
        var tile = CharacterLookup.Instance.GetCharacterModel(FighterId)?.Brawlix4FighterCardView;
        view.ShowCopies(GetFighterPromoteShardId(FighterId), Fighter.Star, held);
        // At the top star there is no next shard, so no result tile is passed.
        view.ShowResult(NeededShard == "" ? null : tile, Fighter.Star + 1);
        Visit.OnDrop(view.ClearTiles);
        view.ButtonPromote.Object.Active = held >= FuseCount;
        view.NotifyMerge.Active = view.ButtonMergeShard.Interactable = Util.CanFighterMergeShard(Fighter);
    }

    async Task<string?> OnClickPromote()
    {
        // Taken before the star rises, because NeededShard is derived from it: going from star 2
        // to 3 uses the shard for 3, but afterwards the property would name the one for 4.
        var (fighter, shard) = (Fighter, NeededShard);
        // Hidden during the request, so it cannot be pressed twice.
        _uiFighterPromote.ButtonPromote.Object.Active = false;
        var answer = await RequestUpgrade(UpgradeCodes.Star);
        _uiFighterPromote.ButtonPromote.Object.Active = true;
        if (!answer.IsSuccess)
        {
            Toast($"Promote Failed,{answer.Error}");
            return null;
        }

        DataPref.Change<DataComFighterProfiles>(_ => fighter.Star++);
        Util.Mirror((shard, -FuseCount));
        // The star is already raised here, hence the minus one: a promotion from 3 to 4 stores 3.
        DataPref.SetData(
            new DataComPromoteScene
            {
                FigherId = fighter.FighterId,
                ShardCardId = GetFighterPromoteShardId(fighter.FighterId),
                ShardStar = fighter.Star - 1,
            }
        );
        return States.FighterPromoteFuse;
    }
}
