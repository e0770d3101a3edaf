/*
 * Lets the player pick a stack of shards and merges as many full sets of it as it holds. Selecting
 * a cell sets the three fields that the merge later reads: the source shard, the resulting shard
 * and the number used. After a successful merge the result covers the screen until a press, then
 * ShowStacks redraws the stacks and selects the first one again. A failed merge returns to the
 * promotion screen.
 */
using static Brawlix.Contracts.Brawlix4Config;
using static Brawlix4ApiServer.Model.Brawlix4LevelFormula;

namespace Brawlix.Screens;

/// <summary>Merges every three shards of a chosen stack into one of the next star, and stays for more.</summary>
public sealed class GH_FighterShardMerge : FighterScreen
{
    /// <summary>How long the result ignores presses, so that a double click does not wipe it away.</summary>
    const float ResultGuardSeconds = 0.2f;

    UIFighterShardMerge _uiMerge = null!;
    string _shardFriendlyId = "";
    string _recieveShardFriendlyId = "";
    int _fuseNum = FuseCount;

    protected internal override void OnStateReady()
    {
        _uiMerge = View<UIFighterShardMerge>();
        _uiMerge.OnCellClicked(OnClickedCardInGridView);
        OnClick(_uiMerge.ButtonClose, States.FighterPromote);
        OnRequest(_uiMerge.ButtonMerge, OnClickMerge);
        Visit.OnDrop(_uiMerge.BaseShardContainer.DestroyChildren);
        Visit.OnDrop(_uiMerge.ResultShardContainer.DestroyChildren);
        ShowStacks();
    }

    void ShowStacks()
    {
        (_uiMerge.ResultGroup.Active, _uiMerge.ButtonMerge.Object.Active) = (false, true);
        // SetupGridView returns the first stack's id, or an empty one if there are no stacks, and
        // that id is treated like a click.
        OnClickedCardInGridView(_uiMerge.SetupGridView(DataPref.Read<DataComCardProfiles>(), FighterId));
    }

    void OnClickedCardInGridView(string fid)
    {
        // A blank profile stands in when no stack matches, so the fields and the button are still
        // updated.
        var stack = Stacks.Find(stack => stack.FriendlyId == fid) ?? new CardProfile();
        _shardFriendlyId = fid;
        _recieveShardFriendlyId = CardLookup.Instance.GetCardFriendlyId(stack.CardId, stack.Star + 1);
        // Integer division drops the remainder: in sets of three, 7 shards use 6, and 2 use none,
        // which disables the button.
        _fuseNum = stack.Amount / FuseCount * FuseCount;
        _uiMerge.ButtonMerge.Interactable = _fuseNum > 0 && stack.Star < StarCap && _recieveShardFriendlyId != "";
    }

    async Task<string?> OnClickMerge()
    {
        // Stays hidden after a success until ShowStacks brings it back, so no second merge starts
        // over the result.
        _uiMerge.ButtonMerge.Object.Active = false;
        if (await Fuse(_shardFriendlyId, _recieveShardFriendlyId, _fuseNum) is { } error)
        {
            Toast($"Merge Shard Faild, {error}");
            return States.FighterPromote;
        }

        var (cardId, star) = CardLookup.Instance.CardIdAndStar(_shardFriendlyId);
        DataPref.SetData(new DataComSelectCardFuse { CardId = cardId ?? "", Star = star });
        // The screen may have been left during the request; the result is then not drawn, though
        // the selection above is stored anyway.
        if (IsReady)
        {
            _uiMerge.BaseShardContainer.PlaceCard(cardId, star);
            _uiMerge.ResultShardContainer.PlaceCard(cardId, star + 1);
            // Using 6 shards shows x6 turning into x2.
            RunForVisit(ShowMergeResult(_fuseNum, _fuseNum / FuseCount));
        }
        return null;
    }

    IEnumerator<Wait> ShowMergeResult(int useNum, int getNum)
    {
        (_uiMerge.TextBaseShardUseNum.Text, _uiMerge.TextResultShardRecieveNum.Text) = ($"x{useNum}", $"x{getNum}");
        _uiMerge.ResultGroup.Active = true;
        yield return Wait.Seconds(ResultGuardSeconds);
        // Begins only after the guard time, so an earlier press does not count.
        yield return Wait.Until(() =>
            Devices.Current.WasPressed(Key.Pointer) || Devices.Current.WasPressed(Key.Escape)
        );
        ShowStacks();
    }
}
