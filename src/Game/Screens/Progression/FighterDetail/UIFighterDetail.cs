using Yorvex.Util;

namespace Brawlix.Screens;

/// <summary>One fighter on the stage, between its card slots and either its upgrades or the grid of owned cards.</summary>
public sealed class UIFighterDetail : CardGridHolder
{
    public required Label TextGold;
    public required Label TextDiamond;
    public required Label TextName;
    public required Label TextLevel;
    public required Label TextHpValue;
    public required Label TextStaminaValue;
    public required Label TextAttackValue;
    public required Label TextSkill1Name;
    public required Label TextSkill1Value;
    public required Label TextSkill1Detail;
    public required Label TextSkill2Name;
    public required Label TextSkill2Value;
    public required Label TextSkill2Detail;
    public required Button ButtonBack;
    public required Button ButtonHome;
    public required Button ButtonSelect;
    public required Button ButtonCardOk;
    public required Button ButtonCardRemove;
    public required UIButtonWithFocusAndNotice ButtonPromote;

    /// <summary>The card slots. A slot's tile goes right above its button's first child, the face of an empty slot.</summary>
    public required UIButtonWithFocusAndNotice[] ButtonCards;
    public required ToggleObjectGroup FighterPortrait;
    public required UIStar FighterStar;
    public required Picture Skill1Icon;
    public required Picture Skill2Icon;
    public required UIButtonWithValue ButtonUpgradeCharacter;
    public required UIButtonWithValue ButtonUpgradeSkill1;
    public required UIButtonWithValue ButtonUpgradeSkill2;
    public required SceneObject NotifyUpgradeCharacter;
    public required SceneObject NotifyUpgradeSkill1;
    public required SceneObject NotifyUpgradeSkill2;
    public required Button ButtonUnlockPass;
    public required UIButtonWithValue ButtonUnlockCharWithGem;
    public required UIButtonWithFocusAndNotice ButtonPassProgress;
    public required SceneObject GroupLevelAndSkill;
    public required SceneObject GroupCards;
    public required SceneObject LevelCapFighter;
    public required SceneObject LevelCapSkill1;
    public required SceneObject LevelCapSkill2;

    /// <summary>What stands in the upgrade buttons' places at the level cap.</summary>
    public required List<SceneObject> CapHints;

    /// <summary>Says where cards come from, while the grid is empty.</summary>
    public required SceneObject NoCards;

    /// <summary>The widgets of the level and of the two skills, at the places of their <see cref="UpgradeCodes"/>.</summary>
    public (UIButtonWithValue Button, SceneObject Notice, SceneObject Cap)[] Upgrades =>
        [
            (ButtonUpgradeCharacter, NotifyUpgradeCharacter, LevelCapFighter),
            (ButtonUpgradeSkill1, NotifyUpgradeSkill1, LevelCapSkill1),
            (ButtonUpgradeSkill2, NotifyUpgradeSkill2, LevelCapSkill2),
        ];

    public void SetupGridView(
        DataComCardProfiles cardProfiles,
        DataComFighterProfiles fighterProfiles,
        CardLookup cardLookup,
        string startFId
    )
    {
        var worn = fighterProfiles.Fighters.SelectMany(fighter => fighter.EquipCardFriendlyIds).ToList();
        _gridView.UpdateContents(
            ListStacks(cardProfiles.Cards.Where(IsWearable), stack => worn.Count(id => id == stack.FriendlyId))
        );
        NoCards.Active = _gridView.DataCount == 0;
        SelectCellByFId(startFId);

        bool IsWearable(CardProfile stack)
        {
            var card = cardLookup.GetCard(stack.CardId);
            if (card is null)
                Log.Error($"cant find card {stack.CardId} : {WireJson.Write(stack)}");
            return card is { IsShard: false };
        }
    }

    public void SelectCellByFId(string fid) => SelectCell(DictIndexFId.FirstOrDefault(cell => cell.Value == fid).Key);

    /// <summary>Drops a fighter onto the stage, unless it stands there already.</summary>
    public void ShowPortrait(string fighterId)
    {
        if (FighterPortrait.Object.Active && FighterPortrait.CurrentObjectName == fighterId)
            return;
        FighterPortrait.Object.Active = true;
        FighterPortrait.ShowFighter(fighterId).Play(MenuAnim.Intro);
    }

    protected override void OnEnable() => FighterPortrait.Object.Active = false;
}
