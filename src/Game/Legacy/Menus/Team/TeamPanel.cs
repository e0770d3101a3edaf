using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>
/// The pick of up to three of the player's fighters for a league's battle, the first of them the player's own. The
/// team is only the panel's until it is confirmed, when it goes into the player and the preferences.
/// </summary>
public sealed class TeamPanel : MonoObserver
{
    const int Slots = 3;
    const string ButtonPrefix = "character ";

    /// <summary>How far below its fighter's button a slot's number stands.</summary>
    const float MarkerDrop = 30;

    public LeagueName teamFor;
    public required CharacterNameToSprite charNameToSprite;
    public required List<Label> listTeamNum;
    public List<string> listTeamId = [];
    public int teamSlot;
    public required List<Picture> teamImage;
    public required SceneObject buttonContent;
    public required Button buttonTeamDone;
    public UserAccountModel? userAccount;

    UserGameModel? Player => (userAccount ?? Brawlix3Main.instance.userAccount)?.gameModel;

    bool IsFull => teamSlot < 0;

    /// <summary>Puts a fighter into the first empty slot, or takes it out of the team.</summary>
    public void SelectTeamMember(string charID)
    {
        var slot = listTeamId.IndexOf(charID);
        if (slot < 0 && !IsFull)
        {
            if (ButtonOf(charID) is { } button)
            {
                var marker = listTeamNum[teamSlot];
                marker.Object.Active = true;
                marker.ScreenPosition = button.ScreenPosition + new Vector2(0, MarkerDrop);
            }
            listTeamId[teamSlot] = charID;
            var picture = teamImage[teamSlot];
            (picture.Sprite, picture.Tint) = (charNameToSprite.dictCharSprite[charID], Color.White);
            teamSlot = listTeamId.IndexOf("");
        }
        else if (slot >= 0)
        {
            listTeamId[slot] = "";
            teamImage[slot].Tint = Color.Black;
            teamSlot = listTeamId.IndexOf("");
            if (ButtonOf(charID) is not null)
                listTeamNum[slot].Object.Active = false;
        }
        foreach (var (button, id) in Buttons())
            button.Interactable = IsFull ? IsInTeam(id) : Player?.GetCardById(id)?.isUnlock == true;
        buttonTeamDone.Object.Active = listTeamId[0] != "";
    }

    /// <summary>Stores the team for its league and for the battle, which is then known to come from the menus.</summary>
    public void SetTeamDone()
    {
        var player = Player!;
        // The fighter of slot 0 is the player's own; the computer plays the others.
        var members = listTeamId
            .Select((id, slot) => (id, slot))
            .Where(entry => entry.id != "")
            .Select(entry =>
            {
                if (player.GetCardById(entry.id) is null)
                    QZLog.LogError($"No CardId: {entry.id}");
                return player.Member(entry.id, isAI: entry.slot > 0);
            })
            .ToList();
        var team = player.TeamOf(teamFor, members);
        player.SetTeam(teamFor, team);
        Preferences.Current.SetRecord(GlobalPlayerPrefKey.StrPlayerTeam, team);
        Preferences.Current.Set(GlobalPlayerPrefKey.IntIsFromMenuScene, 1);
        var details = new Dictionary<string, object> { ["TeamFor"] = teamFor.ToString() };
        foreach (var (member, index) in members.Select((member, index) => (member, index)))
            details[$"Member{index}"] = member.characterName;
        details["PlayerLv"] = team.level;
        Analytics.Custom("SetTeam", details);
    }

    protected override void OnCreate() => Subscribe(Brawlix3Main.instance.userAccount);

    // Emptied first, so that the redraw offers every owned fighter and not only those of the last team.
    protected override void OnEnable()
    {
        listTeamId = [.. Enumerable.Repeat("", Slots)];
        teamSlot = 0;
        buttonTeamDone.Object.Active = false;
        listTeamNum.ForEach(marker => marker.Object.Active = false);
        teamImage.ForEach(picture => picture.Sprite = null);
        ReObserve();
    }

    public override void OnModelChange(MonoObservable model)
    {
        userAccount = model as UserAccountModel;
        if (Player is not { } player)
            return;
        if (listTeamId.Count == 0)
            listTeamId = [.. Enumerable.Repeat("", Slots)];
        foreach (var (button, id) in Buttons())
        {
            if (player.GetCardById(id) is not { } card)
            {
                button.Object.Active = false;
                continue;
            }
            button.Object.FindChild("Text Level")?.Find<Label>()?.Text = card.isUnlock ? $"Lv.{card.currentLevel}" : "";
            button.Interactable = card.isUnlock && (listTeamId.Contains("") || IsInTeam(id));
        }
    }

    bool IsInTeam(string fighterId) =>
        listTeamId.Exists(id => id != "" && string.Equals(id, fighterId, StringComparison.OrdinalIgnoreCase));

    Button? ButtonOf(string fighterId) =>
        Buttons().FirstOrDefault(entry => entry.Id == fighterId.ToLowerInvariant()).Button;

    /// <summary>Each fighter's button, with the id in its name in lower case.</summary>
    IEnumerable<(Button Button, string Id)> Buttons() =>
        buttonContent
            .Children.Select(child => child.Find<Button>())
            .OfType<Button>()
            .Select(button => (button, button.Object.Name.ToLowerInvariant().Replace(ButtonPrefix, "")));
}
