/*
 * Reads the two teams from the preferences when it starts, joins them into one match and shows it.
 * Showing also settles the stickers of both sides and writes the match back to the preferences, so
 * it changes the teams as well as drawing them. Two routines then pop the intro stickers up while
 * a timer runs. When the timer ends, the match's league name decides which signal is raised, and
 * whoever listens to that signal does the scene change.
 */
using Brawlix.Shell;
using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>
/// The intro of a league or arena battle: both sides with their owners, ranks, fighters and stickers. It stores the
/// match that the battle reads and then hands over to that battle.
/// </summary>
public sealed class PvpIntro : Component
{
    const float PlayerStickerDelay = 1.5f;
    /// <summary>
    /// With these delays the player's sticker shows from 1.5 to 3.5 seconds and the opponent's from
    /// 1.9 to 3.9, both within the default seven-second intro.
    /// </summary>
    const float OpponentStickerDelay = 1.9f;
    const float StickerSeconds = 2;
    /// <summary>
    /// Must match the team number that ShowSticker maps to the right panel.
    /// </summary>
    const int OpponentTeam = 1;

    /// <summary>Each empty sticker slot of an opponent draws one of its pair: the first on an odd draw.</summary>
    static readonly (string Odd, string Even) IntroPair = ("Sticker_GoodLuck", "Sticker_Hi");
    static readonly (string Odd, string Even) MatchStartPair = ("Sticker_GitGud", "Sticker_Worthy");
    static readonly (string Odd, string Even) WinPair = ("Sticker_Easy", "Sticker_GG");
    static readonly (string Odd, string Even) LosePair = ("Sticker_Fast", "Sticker_WP");

    public float introTime = 7;
    public PVPModel? pvpModel;
    public required Picture portrait1;
    public required Picture flag1;
    public required Label textName1;
    public required Label textLevel1;
    public required Label textRank1;
    public required List<FighterPicture> listImageTeam1;
    public required Picture portrait2;
    public required Picture flag2;
    public required Label textName2;
    public required Label textLevel2;
    public required Label textRank2;
    public required List<FighterPicture> listImageTeam2;
    public required SceneObject leftStickerPanel;
    public required SceneObject rightStickerPanel;
    public readonly Signal eventToPvpBattle = new();
    public readonly Signal eventToArenaBattle = new();

    /// <summary>Where the intro goes when it has no match to introduce.</summary>
    public readonly Signal eventToLobby = new();

    protected override void OnStart()
    {
        var prefs = Preferences.Current;
        if (
            prefs.GetRecord<TeamModel>(GlobalPlayerPrefKey.StrPlayerTeam) is { } player
            && prefs.GetRecord<TeamModel>(GlobalPlayerPrefKey.StrOpponentTeam) is { } opponent
        )
        {
            // The stored opponent may carry other numbers, so its fighters are put on the right
            // side and under the AI role before anything is shown or saved.
            foreach (var entry in opponent.listCharacter)
                (entry.team, entry.player) = (OpponentTeam, PlayerInGame.AIRole);
            pvpModel = new PVPModel
            {
                leagueName = player.leagueName,
                pvpTeam1 = player,
                pvpTeam2 = opponent,
            };
            Show();
        }
        // Runs even when a team was missing: pvpModel is then null, and ToBattle ends in the lobby
        // instead of leaving the player here.
        CallAfter(introTime, ToBattle);
    }

    public void Show()
    {
        if (pvpModel is not { pvpTeam1: var mine, pvpTeam2: var theirs } match)
            return;
        ShowSide(mine, portrait1, flag1, textName1, textLevel1, listImageTeam1);
        ShowSide(theirs, portrait2, flag2, textName2, textLevel2, listImageTeam2);
        // Arena matches blank both rank labels; a league not listed here leaves them as they were.
        switch (match.leagueName)
        {
            case nameof(LeagueName.ARENA):
                (textRank1.Text, textRank2.Text) = ("", "");
                break;
            case nameof(LeagueName.BRAWL) or nameof(LeagueName.STANDARD):
                (textRank1.Text, textRank2.Text) = (RankText(mine), RankText(theirs));
                break;
        }
        // The player's stickers come from the account and replace those in the stored team;
        // without an account all four become null, and no intro sticker pops up.
        var player = Brawlix3Main.instance.userAccount?.gameModel;
        (mine.stickerIntro, mine.stickerMatchStart, mine.stickerWin, mine.stickerLose) = (
            player?.stickerIntro,
            player?.stickerMatchStart,
            player?.stickerWin,
            player?.stickerLose
        );
        theirs.stickerIntro = OrDrawn(theirs.stickerIntro, IntroPair);
        theirs.stickerMatchStart = OrDrawn(theirs.stickerMatchStart, MatchStartPair);
        theirs.stickerWin = OrDrawn(theirs.stickerWin, WinPair);
        theirs.stickerLose = OrDrawn(theirs.stickerLose, LosePair);
        // Has to follow the sticker choices above, so that the stored match holds the same
        // stickers that the intro shows.
        Preferences.Current.SetRecord(GlobalPlayerPrefKey.PVPModel, match);
        StartRoutine(ShowSticker(mine, PlayerStickerDelay));
        StartRoutine(ShowSticker(theirs, OpponentStickerDelay));
    }

    public void ToBattle()
    {
        switch (pvpModel?.leagueName)
        {
            case nameof(LeagueName.ARENA):
                eventToArenaBattle.Raise();
                break;
            case nameof(LeagueName.BRAWL) or nameof(LeagueName.STANDARD):
                eventToPvpBattle.Raise();
                break;
            default:
                Log.Error($"{pvpModel?.leagueName}Not Support this intro");
                eventToLobby.Raise();
                break;
        }
    }

    public static void SetTeamImage(IReadOnlyList<FighterPicture> images, TeamModel team) =>
        FighterPicture.ShowRoster(images, team.listCharacter);

    /// <summary>Pops a side's intro sticker up beside it for a while; a side without fighters has no side to pop on.</summary>
    public IEnumerator<Wait> ShowSticker(TeamModel team, float delay)
    {
        yield return Wait.Seconds(delay);
        // The first fighter's team number picks the panel for the whole side.
        if (team.listCharacter is not [var lead, ..])
            yield break;
        var panel = lead.team switch
        {
            0 => leftStickerPanel,
            1 => rightStickerPanel,
            _ => null,
        };
        // A team number other than 0 or 1 puts the sticker under the intro's own object, with its
        // tails untouched.
        if (StickerPop.Make(team.stickerIntro, panel ?? Object, fitsParent: false) is not { } sticker)
            yield break;
        // A sticker's bubble has a tail for each side; only the one toward the side's fighters shows.
        if (panel is not null && sticker.Children is [{ Children: [var left, var right, ..] }, ..])
            (left.Active, right.Active) = (lead.team == 0, lead.team == 1);
        sticker.Destroy(StickerSeconds);
    }

    static void ShowSide(
        TeamModel team,
        Picture portrait,
        Picture flag,
        Label name,
        Label level,
        List<FighterPicture> images
    )
    {
        name.Text = team.playerName ?? "";
        var portraits = PotraitLookup.Instance;
        portrait.Sprite = portraits.GetPotraitModel(team.portriatId) is { } row
            ? row.picture
            : portraits.defaultPicture;
        flag.Sprite = FlagLookup.Instance.GetFlagModel(team.countryId)?.flagSprite ?? FlagLookup.Instance.defaultFlag;
        SetTeamImage(images, team);
        level.Text = $"Level {team.level}";
    }

    /// <summary>
    /// Ladder places count from zero, so a rank at index 2 reads "Rank 3" and its name. A name that
    /// the ladder lacks is shown alone, and an empty one as "Unknow".
    /// </summary>
    static string RankText(TeamModel team)
    {
        var index = RankLadder.Instance.GetRankIndex(team.rankName ?? "");
        return index >= 0 ? $"Rank {index + 1} {team.rankName}"
            : string.IsNullOrEmpty(team.rankName) ? "Unknow"
            : team.rankName;
    }

    /// <summary>
    /// Keeps a sticker that is already set; otherwise a draw of 7 gives the odd one and a draw of 4
    /// the even one.
    /// </summary>
    static string OrDrawn(string? sticker, (string Odd, string Even) pair) =>
        !string.IsNullOrEmpty(sticker) ? sticker
        : QzUtilRand.RandRange(0, 10) % 2 == 1 ? pair.Odd
        : pair.Even;
}
