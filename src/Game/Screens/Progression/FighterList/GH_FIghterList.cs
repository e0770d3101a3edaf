namespace Brawlix.Screens;

/// <summary>The whole roster, owned or not, and the way to each fighter's own screen.</summary>
public sealed class GH_FIghterList : GameStateBehavior
{
    UIFighterList _uiFighterList = null!;

    protected internal override void OnStateReady()
    {
        // The screens inside this one share its stage, so the roster is only up while it is current.
        _uiFighterList = SceneView<UIFighterList>();
        _uiFighterList.Object.Active = true;
        Visit.OnDrop(() => _uiFighterList.Object.Active = false);

        OnClick(_uiFighterList.ButtonBack, States.Home);
        OnClick(_uiFighterList.ButtonGold, States.Shop);
        OnClick(_uiFighterList.ButtonDiamond, States.Shop);
        Visit.Listen(_uiFighterList.OnClickCard, OnClickCard);

        var fighters = DataPref.Read<DataComFighterProfiles>().Fighters;
        _uiFighterList.TextTotalFighter.RichText =
            $"{fighters.Count(fighter => fighter.IsHave)} <#597585>/ {fighters.Count}";
        ShowCurrencies(_uiFighterList.TextGold, _uiFighterList.TextDiamond);
        fighters.ForEach(UpdateUIFighterCard);
        RunForVisit(_uiFighterList.Intro());
    }

    void OnClickCard(string charId)
    {
        Select<DataComSelectedFighterForDetail>(charId);
        _uiFighterList.Outtro();
        GoTo(States.FighterDetail);
    }

    void UpdateUIFighterCard(FighterProfile fighter)
    {
        if (!_uiFighterList.DictCard.TryGetValue(fighter.FighterId, out var card))
            return;
        (card.Star, card.Trophy) = (fighter.Star, fighter.Trophy);
        (card.IsLock, card.IsShowTrophy) = (!fighter.IsHave, fighter.IsHave);
        _uiFighterList.DictCardNotify[fighter.FighterId].Active = Util.CanFighterUpgradeSomething(fighter);
    }
}
