using Brawlix.Battle;
using Brawlix.Shell;
using static Brawlix.Legacy.CharacterSelectorItem.State;

namespace Brawlix.Legacy;

/// <summary>
/// Local play at one device: two players join with their own controls and pick fighters and teams, and then the one who
/// was ready first sets up the computer's fighters in the places left free.
/// </summary>
public sealed class CharacterSelectorPanel : Component
{
    public const string InitState = "Init";
    public const string WaitPlayerState = "WaitPlayer";
    public const string CountState = "Count";
    public const string SetAIState = "SetAI";
    public const string ConfirmBeforeStartState = "ConfirmBeforeStart";

    const string NoPlayer = "-";
    const string SecondRole = ObjectNames.Player2;

    public string state = InitState;
    public string lastState = "";

    /// <summary>Raised when the players are in and the computer's places are next.</summary>
    public readonly Signal eventSelectPlayerDone = new();

    /// <summary>Raised when the player backs out of the first computer place.</summary>
    public readonly Signal eventCancelSetAIChar = new();

    public readonly Signal eventSetAICharacterDone = new();

    /// <summary>The role of the player who was ready first, who sets up the computer's places.</summary>
    public string firstJoinPlayer = NoPlayer;

    public List<CharacterSelectorItem> listCharItem = [];

    protected override void OnCreate() =>
        listCharItem = [
            .. Object.Children.Select(child => child.Find<CharacterSelectorItem>()).OfType<CharacterSelectorItem>(),
        ];

    /// <summary>Starts the computer's places; the scene calls it once their number is chosen.</summary>
    public void SetAICharacter() => StartRoutine(SetAICharacters());

    /// <summary>Starts a new selection.</summary>
    public void Reset() => (state, lastState) = (InitState, "");

    /// <summary>Hands every confirmed place to the battle as its roster.</summary>
    public void StoreRoster()
    {
        var roster = listCharItem.Where(slot => slot.state == Done && slot.Fighter is not null).Select(Entry);
        Preferences.Current.SetRecord(GlobalPlayerPrefKey.StrPlayerTeam, new TeamModel { listCharacter = [.. roster] });
        Preferences.Current.Set(GlobalPlayerPrefKey.IntIsFromMenuScene, 1);
    }

    protected override void OnFrame()
    {
        lastState = state;
        switch (state)
        {
            case InitState:
                Init();
                break;
            case WaitPlayerState:
                WaitPlayer();
                break;
            case CountState:
                Count();
                break;
        }
    }

    static PlayerInGame Entry(CharacterSelectorItem slot) =>
        new()
        {
            player = slot.player,
            characterName = slot.Fighter!.name,
            team = slot.team,
            isAI = slot.isAI,
            IsLocalPlayer = slot.player == PlayerInGame.LocalRole,
            B4PlayerName = slot.isAI ? slot.Fighter.name : slot.player,
        };

    void Init()
    {
        BattleControls.Bind(isShared: true);
        foreach (var (index, slot) in listCharItem.Index())
        {
            if (index < 2)
            {
                slot.player = index == 0 ? PlayerInGame.LocalRole : SecondRole;
                RelayOf(slot).controlId = index == 0 ? "" : BattleControls.SecondPlayer;
            }
            (slot.isAI, slot.state) = (false, Standby);
        }
        state = WaitPlayerState;
    }

    void WaitPlayer()
    {
        if (!listCharItem.Exists(slot => slot.state == Ready))
        {
            firstJoinPlayer = NoPlayer;
            return;
        }
        if (
            firstJoinPlayer == NoPlayer
            || !listCharItem.Exists(slot => slot.state == Ready && slot.player == firstJoinPlayer)
        )
            firstJoinPlayer = listCharItem.Find(slot => slot.state == Ready)!.player;
        // A place that was left stays left; the others count down.
        if (!listCharItem.TrueForAll(slot => slot.state is Ready or Standby or Leave))
            return;
        listCharItem.FindAll(slot => slot.state == Standby).ForEach(slot => slot.StartCount());
        state = CountState;
    }

    void Count()
    {
        if (listCharItem.TrueForAll(slot => slot.state is Ready or Leave))
        {
            var ready = listCharItem.FindAll(slot => slot.state == Ready);
            ready.ForEach(slot => slot.state = Done);
            Preferences.Current.Set(GlobalPlayerPrefKey.Obsolete_IntNumberOfPlayer, ready.Count);
            state = SetAIState;
            eventSelectPlayerDone.Raise();
        }
        // Someone joined, or a place was called back, while the others counted.
        else if (listCharItem.Exists(slot => slot.state is SelectChar or SelectTeam or Standby))
        {
            listCharItem
                .FindAll(slot => slot.state == CharacterSelectorItem.State.Count)
                .ForEach(slot => slot.Cancel());
            state = WaitPlayerState;
        }
    }

    IEnumerator<Wait> SetAICharacters()
    {
        var wanted = Preferences.Current.GetInt(GlobalPlayerPrefKey.Obsolete_IntNumberOfAI, 1);
        var computers = listCharItem.FindAll(slot => slot.state == Leave).Take(wanted).ToList();
        for (var place = 0; place < computers.Count; )
        {
            var slot = computers[place];
            yield return Wait.For(StartRoutine(SetAICharacter(slot)));
            if (slot.state == Done)
                place++;
            else if (slot.state == Standby)
            {
                slot.state = Leave;
                // Backing out of the first place goes back to the choice of how many there are.
                if (place == 0)
                {
                    eventCancelSetAIChar.Raise();
                    yield break;
                }
                place--;
            }
        }
        state = ConfirmBeforeStartState;
        eventSetAICharacterDone.Raise();
    }

    /// <summary>Has the player who was ready first set up one computer's place.</summary>
    IEnumerator<Wait> SetAICharacter(CharacterSelectorItem slot)
    {
        var leader = listCharItem.Find(other => other.player == firstJoinPlayer);
        var relay = RelayOf(slot);
        relay.controlId = leader?.Object.Find<CharacterSelectorItemControl>()?.controlId ?? "";
        (slot.isAI, slot.player) = (true, PlayerInGame.AIRole);
        if (slot.state == Done)
            slot.state = SelectTeam;
        else
            slot.Join();

        while (slot.state is not (Standby or Ready))
            yield return Wait.NextFrame;
        if (slot.state == Ready)
            slot.state = Done;
        relay.Destroy();
    }

    /// <summary>The place's relay, made once and kept, so that a new selection does not press twice.</summary>
    static CharacterSelectorItemControl RelayOf(CharacterSelectorItem slot) =>
        slot.Object.Find<CharacterSelectorItemControl>() is { IsDestroyed: false } relay
            ? relay
            : slot.Object.Add<CharacterSelectorItemControl>();
}
