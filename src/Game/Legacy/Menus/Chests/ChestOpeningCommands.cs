using Yorvex.Commands;
using Yorvex.Util;
using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Legacy;

public enum OpenChestMode
{
    Old,
    Slot,
}

/// <summary>Opens one of the chests that the player owns as a count, granting the next ready-made result of its type.</summary>
public sealed class OpenOldChestCommand : CommandBase
{
    public ChestType chestType;
    public bool isLoadChestTypeFromPref = true;

    public override IEnumerator<Wait> Action() => AtOnce(Open);

    void Open()
    {
        if (isLoadChestTypeFromPref)
        {
            // A text that names no type of chest is as good as none.
            if (MemberNames.TryRead<ChestType>(Preferences.Current.GetString(StrSelectOldChestType), out var parsed))
                chestType = parsed;
            else
                QZLog.LogError("StrSelectOldChestType is null or empty");
        }
        var player = Brawlix3Main.Player;
        var owned = chestType switch
        {
            ChestType.Rare => player.rareChestCount,
            ChestType.Epic => player.epicChestCount,
            ChestType.Legend => player.legendChestCount,
            _ => 0,
        };
        // Without a result to give, the chest stays the player's: it is neither granted as nothing nor used up.
        if (owned <= 0 || ChestItemLookup.GetRandomChest(chestType) is not { } result)
        {
            Preferences.Current.Set(StrLastOldChestModel, "");
            return;
        }
        Preferences.Current.Set(StrLastOldChestModel, WireJson.Write(result));
        foreach (var line in result.listItem ?? [])
            player.AddItem(line.cardId, line.quantity);
        player.RemoveChest(chestType);
    }
}

/// <summary>Shows the model of the chest being opened, and holds the chain while it plays its opening.</summary>
public sealed class PlayOpenChestAnimationCommand : CommandBase
{
    public const string IdleState = "Base Layer.chest_idle";
    public const string OpenState = "Base Layer.chest_open";

    public SceneObject? animationRoot;
    public List<ChestTag> listChest = [];
    public float delayOpen;

    /// <summary>How far through the opening the chain goes on, as a share of its length.</summary>
    public float exitTime = 0.8f;

    public OpenChestMode openMode = OpenChestMode.Slot;

    public override IEnumerator<Wait> Action()
    {
        animationRoot?.Active = true;
        var chestType = ChestTypeToOpen();
        Animator? animator = null;
        foreach (var tag in listChest)
        {
            var isShown = tag.chestType == chestType;
            tag.Object.Active = isShown;
            if (isShown)
                animator = tag.Find<Animator>() ?? tag.Object.FindBelow<Animator>();
        }
        if (animator is null)
        {
            animationRoot?.Active = false;
            Done();
            yield break;
        }
        animator.Play(IdleState);
        if (delayOpen > 0)
            yield return Wait.Seconds(delayOpen);
        animator.FadeTo(OpenState, 0);
        // Until the animator has entered the opening, the time read is the idle's, which may be past the exit already.
        // A chest hidden meanwhile, as when its screen is left, starts over in its idle and would never open.
        while (animator.IsRunning && (animator.Current.Name != OpenState || animator.Current.NormalizedTime < exitTime))
            yield return Wait.NextFrame;
        animationRoot?.Active = false;
        Done();
    }

    ChestType ChestTypeToOpen()
    {
        if (openMode == OpenChestMode.Old)
        {
            var stored = Preferences.Current.GetString(StrSelectOldChestType);
            if (MemberNames.TryRead<ChestType>(stored, out var type))
                return type;
            QZLog.LogError("StrSelectOldChestType is null or Empty");
            return ChestType.Rare;
        }
        if (OpenedSlot.Read() is { chestModel: { } chest })
            return chest.chestType;
        QZLog.LogError("StrLastOpenChestSlot is null or empty");
        return ChestType.Rare;
    }
}

/// <summary>What an owned chest gave, shown until the player is done with it.</summary>
public sealed class ShowItemInChestOldCommand : CommandBase
{
    const float FallSeconds = 1.2f;

    public required SceneObject ItemListContainer;
    public required Template textCardDetail;
    public required Template textQuantity;

    /// <summary>Rerolls need an advert, which the game does not show, so its button stays hidden.</summary>
    public SceneObject? buttonReRoll;

    public int rerollCount;
    public readonly List<SceneObject> listShowCard = [];
    public bool isClickDone;

    public override IEnumerator<Wait> Action()
    {
        isClickDone = false;
        rerollCount = 3;
        buttonReRoll?.Active = false;
        if (LoadLastOldChest() is not { } chest)
        {
            DestroyOldCard();
            Done();
            yield break;
        }
        ShowItemInChest(chest.listItem ?? []);
        while (!isClickDone)
            yield return Wait.NextFrame;
        DestroyOldCard();
        Done();
    }

    public void OnClickDone() => isClickDone = true;

    public void ReRollWithAds() => buttonReRoll?.Active = false;

    /// <summary>Takes back what the last result gave, grants a new one of its type, and lets the old cards fall away.</summary>
    public IEnumerator<Wait> ReRoll()
    {
        rerollCount--;
        if (LoadLastOldChest() is not { } old)
        {
            yield return Wait.NextFrame;
            yield break;
        }
        RemoveItemFromUser(old.listItem ?? []);
        var fresh = ChestItemLookup.GetRandomChest(old.chestType);
        Preferences.Current.Set(StrLastOldChestModel, fresh is null ? "" : WireJson.Write(fresh));
        Preferences.Current.Set(StrSelectOldChestType, old.chestType.ToString());
        AddItemToUser(fresh?.listItem ?? []);
        FallOldCard();
        yield return Wait.Seconds(FallSeconds);
        DestroyOldCard();
        ShowItemInChest(fresh?.listItem ?? []);
    }

    /// <summary>Lets the cards shown drop away, the first ones fastest.</summary>
    public void FallOldCard() => ResultCards.Fall(listShowCard);

    /// <summary>Shows a result's cards, after taking away any that an interrupted showing left behind.</summary>
    public void ShowItemInChest(List<ItemInChest> lines)
    {
        DestroyOldCard();
        ResultCards.AddLines(listShowCard, lines, ItemListContainer, textCardDetail, textQuantity);
        ResultCards.PopIn(listShowCard);
        buttonReRoll?.Active = false;
    }

    public ChestModel? LoadLastOldChest()
    {
        var stored = Preferences.Current.GetString(StrLastOldChestModel);
        if (stored != "")
            return WireJson.Read<ChestModel>(stored);
        QZLog.LogError("StrLastOldChestModel is null or empty");
        return null;
    }

    public static void AddItemToUser(List<ItemInChest> lines)
    {
        foreach (var line in lines)
            Brawlix3Main.Player.AddItem(line.cardId, line.quantity);
    }

    public static void RemoveItemFromUser(List<ItemInChest> lines)
    {
        foreach (var line in lines)
            Brawlix3Main.Player.RemoveItem(line.cardId, line.quantity);
    }

    public void DestroyOldCard() => ResultCards.Destroy(listShowCard);
}

/// <summary>What an opened slot or a bought arena chest gave, with its gold and diamonds, until the player is done.</summary>
public sealed class ShowItemInChestSlotCommand : CommandBase
{
    public required SceneObject ItemListContainer;
    public required Template textCardDetail;
    public required Template textQuantity;
    public required Template goldCard;
    public required Template diamondCard;
    public readonly List<SceneObject> listShowCard = [];
    public bool isClickDone;

    public override IEnumerator<Wait> Action()
    {
        isClickDone = false;
        // With nothing to show there is no result for the player to close, so the chain goes on.
        if (!ShowItemInChestSlot())
        {
            Done();
            yield break;
        }
        while (!isClickDone)
            yield return Wait.NextFrame;
        DestroyOldCard();
        Done();
    }

    public void OnClickDone() => isClickDone = true;

    /// <summary>Shows the opened chest's cards, then its gold and its diamonds; false when no chest was opened.</summary>
    public bool ShowItemInChestSlot()
    {
        DestroyOldCard();
        if (OpenedSlot.Read() is not { } slot)
        {
            QZLog.LogError("StrLastOpenChestSlot is null or empty");
            return false;
        }
        ResultCards.AddLines(
            listShowCard,
            slot.chestModel?.listItem ?? [],
            ItemListContainer,
            textCardDetail,
            textQuantity
        );
        foreach (
            var (amount, card, name) in new[] { (slot.gold, goldCard, "Gold"), (slot.diamond, diamondCard, "Diamond") }
        )
        {
            if (amount > 0)
                listShowCard.Add(
                    ResultCards.CreateItemCard(
                        ItemListContainer,
                        card,
                        textCardDetail,
                        textQuantity,
                        name,
                        " ",
                        amount,
                        Rarity.RARE,
                        isShowRarity: false
                    )
                );
        }
        ResultCards.PopIn(listShowCard);
        return true;
    }

    public void DestroyOldCard() => ResultCards.Destroy(listShowCard);
}

/// <summary>Pops up the chest that the player has just received, and lets it fly to where it is kept.</summary>
public sealed class NewChestAlertCommand : CommandBase
{
    const float Pause = 0.2f;
    const float PopSeconds = 0.33f;
    const float Hold = 1;
    const float FlightSeconds = 1;

    public required SceneObject panelChestAlert;
    public required Widget chest;
    public required Widget chestTarget;
    public required ChestRarityToSprite chestRarity;
    public required Widget textNewChest;
    public Vector3 chestStartPos;
    public Vector3 chestScale;
    public Vector3 captionScale;
    public Picture? imageChest;

    protected override void OnCreate()
    {
        imageChest = chest.Find<Picture>();
        chestStartPos = new Vector3(chest.Offset, 0);
        chestScale = chest.Object.LocalScale;
        captionScale = textNewChest.Object.LocalScale;
    }

    public override IEnumerator<Wait> Action()
    {
        var stored = Preferences.Current.GetString(StrNewChestAlert);
        if (!MemberNames.TryRead<ChestType>(stored, out var chestType))
        {
            HideAlert();
            Done();
            yield break;
        }
        Preferences.Current.Set(StrNewChestAlert, "");
        if (imageChest is not null)
            chestRarity.SetSpriteToImage(imageChest, chestType, isRatioFitter: true, isScaleByRarity: false);
        panelChestAlert.Active = true;
        chest.Object.KillTweens();
        chest.KillTweens();
        chest.Object.LocalScale = Vector3.Zero;
        chest.Offset = new Vector2(chestStartPos.X, chestStartPos.Y);
        // The caption shrank away at the end of the last alert.
        textNewChest.Object.KillTweens();
        textNewChest.Object.LocalScale = captionScale;
        yield return Wait.For(StartRoutine(ShowChest()));
        Done();
    }

    public IEnumerator<Wait> ShowChest()
    {
        yield return Wait.Seconds(Pause);
        chest.Object.TweenScale(new Vector3(chestScale.X), PopSeconds).Eased(Ease.OutBack);
        AudioManager.Play(Sfx.Popup);
        var shown = Clock.Time;
        while (!Devices.Current.WasAnyPressed && Clock.Time - shown < Hold)
            yield return Wait.NextFrame;
        textNewChest.Object.TweenScale(Vector3.Zero, PopSeconds).Eased(Ease.InBack);
        var (from, to) = (chest.ScreenPosition, chestTarget.ScreenPosition);
        chest
            .TweenValue(0, 1, FlightSeconds, share => chest.ScreenPosition = Vector2.Lerp(from, to, share))
            .Eased(Ease.OutQuad);
        chest.Object.TweenScale(Vector3.Zero, FlightSeconds).Eased(Ease.InBack).Then(HideAlert);
        AudioManager.Play(Sfx.Whoosh);
    }

    public void HideAlert() => panelChestAlert.Active = false;
}

/// <summary>Remembers the player's arena, to tell later whether a battle has moved the player on.</summary>
public sealed class SaveLastUpdateArenaCommand : CommandBase
{
    public override IEnumerator<Wait> Action() =>
        AtOnce(() =>
            Preferences.Current.Set(StrLastArenaIdBeforeUpdate, Brawlix3Main.Player.GetCurrentArena().arenaId)
        );
}

public enum ArenaAutoValue
{
    Manual,
    First,
    Current,
    LastBeforeUpdate,
}

/// <summary>Scrolls the shop's list to an arena's entry, and waits while it scrolls.</summary>
public sealed class FocusCurrentArenaCommand : CommandBase
{
    public ShopUI? shopUI;
    public float duration;
    public string arenaId = "";
    public ArenaAutoValue arenaValue;

    public override IEnumerator<Wait> Action()
    {
        switch (arenaValue)
        {
            case ArenaAutoValue.Manual:
                break;
            case ArenaAutoValue.First:
                arenaId = ArenaLookup.Instance.listArena[0].arenaId;
                break;
            case ArenaAutoValue.Current:
                arenaId = Brawlix3Main.Player.GetCurrentArena().arenaId;
                break;
            case ArenaAutoValue.LastBeforeUpdate:
                arenaId = Preferences.Current.GetString(StrLastArenaIdBeforeUpdate);
                if (arenaId == "")
                    QZLog.LogError("StrLastArenaIdBeforeUpdate is null or empty");
                break;
            default:
                QZLog.LogError($"Unimplement ArenaAutoValue {arenaValue}");
                break;
        }
        shopUI?.FocusContent(arenaId, duration);
        if (duration > 0)
            yield return Wait.Seconds(duration);
        Done();
    }
}

/// <summary>The chest that the last slot, shop or free chest command opened, as it stood when opened.</summary>
static class OpenedSlot
{
    public static ChestSlot? Read()
    {
        var stored = Preferences.Current.GetString(StrLastOpenChestSlot);
        return stored == "" ? null : WireJson.Read<ChestSlot>(stored);
    }
}
