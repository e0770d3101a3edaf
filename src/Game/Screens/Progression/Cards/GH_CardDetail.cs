/*
 * Shows the stack that is open in the fighter screens and offers two ways on. Equipping changes a
 * copy of the profiles through ChangeSlots and returns to the fighter, while fusing stores the
 * chosen card and star for the confirm screen to read. The text builder is static because the fuse
 * cutscene uses it as well.
 */
namespace Brawlix.Screens;

/// <summary>One owned card with its value at every star, to be equipped in the open slot or fused.</summary>
public sealed class GH_CardDetail : FighterScreen
{
    const string OtherStarColor = "#496E91";

    UICardDetail _uiCardDetail = null!;

    /// <summary>A card's description with the values of all its stars, the one that holds picked out.</summary>
    public static string GetCardDetailWithStarValue(Brawlek4CardModel cardModel, int currentStar)
    {
        // One fractional value gives all of them a decimal, so 1, 1.5 and 2 read 1.0, 1.5 and 2.0.
        var format = HasDecimalValues(cardModel.Stars.Select(row => row.Value)) ? "F1" : "N0";
        var unit = cardModel.IsPercentage ? "%" : "";
        var values = cardModel.Stars.Select(row =>
            $"<color={(row.Star == currentStar ? GainColor : OtherStarColor)}>{row.Value.ToString(format)}{unit}</color>"
        );
        // The unit is part of the placeholder searched for, as each value already carries its own:
        // "{0}%" with 5 and 10 becomes "[5%/10%]", not "[5%/10%]%".
        return cardModel.Description.Replace("{0}" + unit, $"[{string.Join('/', values)}]");
    }

    protected internal override void OnStateReady()
    {
        var view = _uiCardDetail = View<UICardDetail>();
        // The stack may be gone or its card unknown; the screen then leaves before any button is
        // wired.
        if (OpenStack is not { } stack || CardLookup.Instance.GetCard(stack.CardId) is not { } card)
        {
            Log.Error($"cant find card {OpenStack?.CardId}");
            GoTo(States.FighterDetail);
            return;
        }

        view.TextCardName.Text = card.DisplayName;
        (view.TextCurrentLevel.Text, view.TextNextLevel.Text) = ($"{stack.Level}", $"{stack.Level + 1}");
        (view.TextCurrentStar.Text, view.TextNextStar.Text) = ($"{stack.Star}", $"{stack.Star + 1}");
        view.TextCardDetail.RichText = GetCardDetailWithStarValue(card, stack.Star);
        view.NextStar.Active = card.AtStar(stack.Star + 1) is not null;
        view.CardContainer.PlaceCard(stack.CardId, stack.Star);
        Visit.OnDrop(view.CardContainer.DestroyChildren);

        // Needed on each visit, because OnClickEquip hides the button to prevent a second press.
        view.ButtonEquip.Object.Active = true;
        OnClick(view.ButtonClose, States.FighterDetail);
        OnRequest(view.ButtonEquip, () => OnClickEquip(stack));
        OnClick(view.ButtonFuse, () => OnClickFuse(stack));
    }

    static bool HasDecimalValues(IEnumerable<float> values) => values.Any(value => value % 1 != 0);

    async Task<string?> OnClickEquip(CardProfile stack)
    {
        _uiCardDetail.ButtonEquip.Object.Active = false;
        if (await ChangeSlots(copy => EquipCard(stack, copy)) is { } error)
            Toast(error);
        ShowCardList(false);
        return States.FighterDetail;
    }

    void EquipCard(CardProfile stack, DataComFighterProfiles profiles)
    {
        var slots = profiles.Find(FighterId)!.EquipCardFriendlyIds;
        // Already in this slot, so taking copies off would only disturb other slots.
        if (slots[OpenSlot] == stack.FriendlyId)
            return;
        // Frees a copy first: with 2 held, at most 1 may stay worn before this slot takes the
        // other. Doing it after the assignment could clear the slot just filled.
        TakeOffDownTo(stack.Amount - 1, stack.FriendlyId, profiles);
        slots[OpenSlot] = stack.FriendlyId;
    }

    void OnClickFuse(CardProfile stack)
    {
        DataPref.SetData(new DataComSelectCardFuse { CardId = stack.CardId, Star = stack.Star });
        GoTo(States.CardFuseConfirm);
    }
}
