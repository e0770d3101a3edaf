/*
 * Prepares both sides from the stored PVPModel, or from listDefaultPlayer when none is stored. For
 * a stored match it shows each owner's name and flag and settles who plays before LineUpSides gets
 * the entries. Only then does StartMatch wait a frame, tag the local player and get ready.
 */
using Brawlix.Legacy;
using Brawlix.Shell;

namespace Brawlix.Battle;

/// <summary>A match of two stored teams under their owners' flags, which the computer may play on both sides.</summary>
public sealed class ArenaGameLogic : PVPGameLogic
{
    public Label textPlayerName1 = null!;
    public Picture flagPlayer1 = null!;
    public Label textPlayerName2 = null!;
    public Picture flagPlayer2 = null!;
    public SceneObject mobileControlCanvas = null!;

    /// <summary>Whether the computer plays the player's own team too.</summary>
    public bool isAuto;

    public PVPModel? pvpModel;

    protected override IEnumerator<Wait> StartMatch()
    {
        leagueName = nameof(LeagueName.ARENA);
        pvpModel = Preferences.Current.GetRecord<PVPModel>(GlobalPlayerPrefKey.PVPModel);
        // Without a stored match, team 0 faces all other default entries, whose roles stay as they
        // are.
        if (pvpModel is null)
            LineUpSides(
                listDefaultPlayer.FindAll(entry => entry.team == 0),
                listDefaultPlayer.FindAll(entry => entry.team != 0)
            );
        else
            LineUpStoredMatch(pvpModel.pvpTeam1, pvpModel.pvpTeam2);

        yield return Wait.NextFrame;
        TagLocalPlayer();
        yield return GetReady();
    }

    static void ShowOwner(TeamModel team, Label name, Picture flag)
    {
        name.Text = team.playerName ?? "";
        flag.Sprite = FlagLookup.Instance.GetFlagModel(team.countryId)?.flagSprite ?? FlagLookup.Instance.defaultFlag;
    }

    /// <summary>
    /// Changes the entries themselves, so it must run before they are lined up: CreateChracter
    /// gives an entry with the local role a SimpleInput.
    /// </summary>
    static void HandToComputer(TeamModel team) =>
        team.listCharacter.ForEach(entry => (entry.isAI, entry.player) = (true, PlayerInGame.AIRole));

    void LineUpStoredMatch(TeamModel own, TeamModel rival)
    {
        ShowOwner(own, textPlayerName1, flagPlayer1);
        ShowOwner(rival, textPlayerName2, flagPlayer2);
        // With no stored admission the computer plays both teams and the touch controls are
        // hidden.
        isAuto = Preferences.Current.GetRecord<ArenaAdmission>(GlobalPlayerPrefKey.StrArenaAdmission)?.isAuto ?? true;
        mobileControlCanvas.Active = !isAuto;
        if (isAuto)
            HandToComputer(own);
        HandToComputer(rival);
        LineUpSides(own.listCharacter, rival.listCharacter);
    }
}
