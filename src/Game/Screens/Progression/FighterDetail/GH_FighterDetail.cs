/*
 * Runs the screen of one fighter, showing its figures and leading on to selecting, promoting,
 * unlocking or its pass. OnStateReady looks up the fighter's model, wires the buttons, and binds
 * the views to the player and fighter profiles, so that a change in either redraws what depends on
 * it. OpenUpgrades and OpenCards set up purchases and card slots within the same visit. Exits by
 * the back, home and promote buttons go through LeaveFor, which closes the card list first.
 */
using static Brawlix4ApiServer.Model.Brawlix4LevelFormula;

namespace Brawlix.Screens;

/// <summary>The hub of one fighter: its figures, upgrades and cards, and the ways to play it, unlock it or promote it.</summary>
public sealed partial class GH_FighterDetail : FighterScreen
{
    UIFighterDetail _uiFighterDetail = null!;

    /// <summary>
    /// Subscribed from registration until OnDestroy, not for each visit, so a choice made while
    /// another screen is up is saved as well.
    /// </summary>
    protected internal override void OnRegister() =>
        DataPref.SubscribeToValueChange<DataComSelectFighterForPlay>(OnUpdateSelectCharacter);

    protected internal override void OnStateReady()
    {
        var view = _uiFighterDetail = View<UIFighterDetail>();
        OnClick(view.ButtonBack, () => LeaveFor(States.FighterList));
        OnClick(view.ButtonHome, () => LeaveFor(States.Home));
        // Back and home are wired before this check and the rest after it, since the remaining
        // setup needs the model.
        if (CharacterLookup.Instance.GetCharacterModel(FighterId) is not { } model)
        {
            Log.Error($"cant find fighter {FighterId}");
            LeaveFor(States.FighterList);
            return;
        }

        OnClick(view.ButtonPromote.Button, OnClickPromote);
        OnClick(view.ButtonSelect, OnClickSelect);
        OnClick(view.ButtonUnlockPass, OnClickUnlockPass);
        OnClick(view.ButtonPassProgress.Button, OnClickPassProgress);
        view.ShowPortrait(FighterId);
        OpenUpgrades();
        OpenCards();
        ShowCurrencies(view.TextGold, view.TextDiamond);
        Show<DataComPlayerProfile>(UpdateUI);
        // The lambda reads Fighter anew on each change, while the model stays the one found for
        // this visit.
        Show<DataComFighterProfiles>(_ => UpdateFighterDetailUI(Fighter, model));
    }

    protected override void OnDestroy() =>
        DataPref.UnsubscribeFromValueChange<DataComSelectFighterForPlay>(OnUpdateSelectCharacter);

    /// <summary>
    /// Copies the choice to the preferences as a plain id.
    /// </summary>
    static void OnUpdateSelectCharacter(DataComSelectFighterForPlay choice) =>
        Preferences.Current.Set(GlobalPlayerPrefKey.StrSelectFighterForPlay, choice.FighterId);

    /// <summary>
    /// A value of 1234.4 with a gain of 35.2 gives 1,234 followed by a coloured (+35), with
    /// separators as the culture has them. The colour tag needs RichText, not Text.
    /// </summary>
    static string WithGain(float value, float gain) => $"{value:N0}<color={GainColor}>(+{gain:N0})</color>";

    static void ShowSkill(string skillId, int level, Picture icon, Label name, Label value, Label detail)
    {
        if (SkillLookup.Instance.GetSkillModel(skillId) is not { } skill)
        {
            // The fields are blanked so that texts of a fighter shown earlier do not stay under
            // this one.
            Log.Error($"cant find skill {skillId}");
            (icon.Sprite, name.Text, value.Text, detail.Text) = (null, "", "", "");
            return;
        }

        var (now, gain) = skill.GetCurrentValueAndNextLevelBonus(level);
        (icon.Sprite, name.Text, detail.Text) = (skill.SkillIcon, $"{skill.skillName} Lv.{level}", skill.skillDetail);
        value.RichText = $"{skill.skillValueName} {WithGain(now, gain)}";
    }

    void UpdateUI(DataComPlayerProfile profile)
    {
        var view = _uiFighterDetail;
        // This sets only the balance on each button. The price comes from ShowUpgrades and
        // ShowUnlockOffer as TargetValue, so the two can change independently.
        foreach (var upgrade in view.Upgrades)
            upgrade.Button.CurrentValue = profile.Gold;
        view.ButtonUnlockCharWithGem.CurrentValue = profile.Diamond;
    }

    void UpdateFighterDetailUI(FighterProfile profile, CharacterModel model)
    {
        var view = _uiFighterDetail;
        // The level cap follows from the star, so a promotion can change the gain shown even at
        // the same level.
        var (stat, gain) = model.GetCurrentStatAndNextLevelBonus(profile.Level, GetLevelCap(profile.Star));
        (view.TextName.Text, view.FighterStar.Star) = (model.displayName, profile.Star);
        view.TextLevel.Text = $"LEVEL {profile.Level}";
        // The health that every fighter starts with is no part of what a level adds.
        view.TextHpValue.RichText = WithGain(stat.InGameHp, gain.InGameHp - CharacterAttributeModel.BaseHp);
        view.TextAttackValue.RichText = WithGain(stat.InGameAttack, gain.InGameAttack);
        view.TextStaminaValue.RichText = WithGain(stat.InGameMpRegen, gain.InGameMpRegen);
        ShowSkill(
            model.skill1Id,
            profile.Skill1Level,
            view.Skill1Icon,
            view.TextSkill1Name,
            view.TextSkill1Value,
            view.TextSkill1Detail
        );
        ShowSkill(
            model.skill2Id,
            profile.Skill2Level,
            view.Skill2Icon,
            view.TextSkill2Name,
            view.TextSkill2Value,
            view.TextSkill2Detail
        );
        // Runs on each profile change, so a raised level brings its next price and a bought
        // fighter loses its unlock offer.
        ShowUpgrades(profile);
        ShowUnlockOffer(profile);

        view.ButtonSelect.Object.Active = profile.IsHave;
        // The two pass buttons exclude each other: one is shown before the pass is unlocked, the
        // other after.
        view.ButtonUnlockPass.Object.Active = !profile.IsUnlockPass;
        view.ButtonPassProgress.Object.Active = profile.IsUnlockPass;

        // Three shards of any star can be merged, and that includes the three that a promotion takes.
        var hasShards = Util.CanFighterMergeShard(profile);
        view.ButtonPromote.Object.Active = hasShards;
        view.ButtonPromote.ShowFocus(hasShards);
        view.ButtonPromote.ShowNotice(hasShards);
    }

    /// <summary>
    /// True means the fighter is not owned and the player has been told, so callers stop on true.
    /// </summary>
    bool ToastINotHave()
    {
        if (!Fighter.IsHave)
            Toast("You need to unlock this fighter first.");
        return !Fighter.IsHave;
    }

    void LeaveFor(string state)
    {
        // Closing the list first lets the next visit start on the level and skill panel. The way
        // to the card detail screen skips this, so the list is still open on return.
        ShowCardList(false);
        GoTo(state);
    }

    void OnClickPromote()
    {
        if (!ToastINotHave())
            LeaveFor(States.FighterPromote);
    }

    void OnClickSelect()
    {
        // The select button is hidden for a fighter that is not owned, so this returns without a
        // message.
        if (!Fighter.IsHave)
            return;
        // The comparison is made before SelectForPlay runs, so it sees the earlier choice:
        // changing to another fighter gives true, and choosing the same one again gives false.
        SelectForPlay(FighterId, offersPassSoon: DataPref.SelectedFighterId != FighterId);
        GoTo(States.Home);
    }

    void OnClickUnlockPass()
    {
        // The banner and progress screens each have their own stored selection, so each handler
        // must set the one its target reads.
        Select<DataComSelectFighterForBannerPass>(FighterId);
        GoTo(States.FighterDetailPassBanner);
    }

    void OnClickPassProgress()
    {
        Select<DataComSelectFighterForProgressPass>(FighterId);
        // Stored before GoTo, so that this screen is already on record as the last state when the
        // next one starts.
        DataPref.SetData(new DataComStateHistory { LastState = StateName });
        GoTo(States.FighterPassProgress);
    }
}
