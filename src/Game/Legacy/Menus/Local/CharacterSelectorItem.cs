/*
 * Runs one place as a state machine, one step per frame in OnFrame. CharacterSelectorItemControl
 * calls Submit, Cancel, Next and Prev, which only raise flags; the handler of the current state
 * acts on them, and the frame's end clears them. CharacterSelectorPanel reads the state to see how
 * far the places are, and also sets it from outside, so each handler redraws what it needs when
 * its state is entered.
 */
using System.Globalization;
using Brawlix.Battle;

namespace Brawlix.Legacy;

/// <summary>
/// One place of the local selection: a player joins it, picks a fighter and a team and confirms, or nobody comes and it
/// counts down and is left free for the computer.
/// </summary>
public sealed class CharacterSelectorItem : Component
{
    public const string JoinText = "Join?";
    public const string NoTeamText = "Independent";

    /// <summary>
    /// No handler here sets Done: the panel moves a Ready place there. Init serves only as the
    /// first lastState.
    /// </summary>
    public enum State
    {
        Init,
        Standby,
        SelectChar,
        SelectTeam,
        Ready,
        Leave,
        Count,
        Done,
    }

    /// <summary>How long a place that nobody joined waits, the same for every place.</summary>
    public const float countTime = 5;

    public required SceneObject gameObjectJoin;
    public required Label textPlayer;
    public required Label textCharacter;
    public required Label textTeam;
    public required SceneObject gameObjectCount;
    public required Label textCount;

    /// <summary>"Player1", "Player2" or "AI".</summary>
    public string player = "";

    public bool isAI;

    /// <summary>The place of the fighter in the fighter table.</summary>
    public int currentCharIndex;

    public State state = State.Standby;
    /// <summary>
    /// Differs from the first state, so that the first frame counts as entering Standby and draws
    /// the place.
    /// </summary>
    public State lastState = State.Init;

    /// <summary>-1 for none, else 0 to 8, shown as 1 to 9.</summary>
    public int team = -1;

    /// <summary>
    /// Seconds left, filled by StartCount and lowered only while counting.
    /// </summary>
    public float curCount;
    /// <summary>
    /// The four presses last until the end of the next OnFrame; one that the current state does not
    /// read is dropped.
    /// </summary>
    public bool isSubmit;
    public bool isCancel;
    public bool isNext;
    public bool isPrev;

    const int LastTeam = 8;

    static List<CharacterModel> Fighters => CharacterLookup.Instance.listCharacterModel;

    /// <summary>The fighter picked, none while the table is empty.</summary>
    public CharacterModel? Fighter => Fighters.Count > 0 ? Fighters[currentCharIndex % Fighters.Count] : null;

    public void Submit() => isSubmit = true;

    public void Cancel() => isCancel = true;

    public void Next() => isNext = true;

    public void Prev() => isPrev = true;

    /// <summary>
    /// Refills the time as well, so a place called back to Standby counts the full five seconds
    /// again.
    /// </summary>
    public void StartCount() => (state, curCount) = (State.Count, countTime);

    /// <summary>
    /// Reached by a press in Standby or Count, and called by the panel for a computer's place. The
    /// index is kept, so the fighter picked before is offered again.
    /// </summary>
    public void Join()
    {
        // With no fighter to stand on, the place has nothing to offer.
        if (Fighters.Count == 0)
            return;
        state = State.SelectChar;
        gameObjectJoin.Active = false;
        textPlayer.Text = player;
        ShowCharacter();
    }

    protected override void OnFrame()
    {
        // Compared before the handlers run, so a state set by a handler, or by the panel between
        // frames, is entered on the next OnFrame.
        var isEntering = state != lastState;
        lastState = state;
        switch (state)
        {
            case State.Standby:
                Standby(isEntering);
                break;
            case State.SelectChar:
                SelectChar(isEntering);
                break;
            case State.SelectTeam:
                SelectTeam(isEntering);
                break;
            // Ready reads only the cancel, which reopens the team choice.
            case State.Ready when isCancel:
                state = State.SelectTeam;
                break;
            case State.Leave when isEntering:
                gameObjectCount.Active = true;
                textPlayer.Text = textCount.Text = "";
                break;
            case State.Count:
                Count(isEntering);
                break;
        }
        // Cleared after the switch, so that one press makes one step. Left standing, the submit
        // that joins would confirm the fighter a frame later.
        isSubmit = isCancel = isNext = isPrev = false;
    }

    void Standby(bool isEntering)
    {
        if (isEntering)
        {
            Blink(textPlayer, true);
            gameObjectJoin.Active = true;
            textPlayer.Text = JoinText;
            textCharacter.Text = textTeam.Text = "";
            gameObjectCount.Active = false;
        }
        if (isSubmit)
            Join();
    }

    void SelectChar(bool isEntering)
    {
        if (isEntering)
        {
            textTeam.Text = "";
            gameObjectCount.Active = false;
            Blink(textPlayer, false);
            Blink(textCharacter, true);
        }
        if (Fighters.Count > 0 && isNext)
        {
            currentCharIndex = (currentCharIndex + 1) % Fighters.Count;
            ShowCharacter();
        }
        else if (Fighters.Count > 0 && isPrev)
        {
            // Adding the count first keeps the index from going negative: with 5 fighters, 0
            // becomes (0 + 5 - 1) % 5 = 4.
            currentCharIndex = (currentCharIndex + Fighters.Count - 1) % Fighters.Count;
            ShowCharacter();
        }
        if (isSubmit)
        {
            Blink(textCharacter, false);
            ShowTeam();
            state = State.SelectTeam;
        }
        // Tested after the submit, so when both come in one frame the cancel decides the state.
        if (isCancel)
        {
            Blink(textCharacter, false);
            textPlayer.Text = player == PlayerInGame.AIRole ? "" : JoinText;
            textCharacter.Text = "";
            state = State.Standby;
        }
    }

    void SelectTeam(bool isEntering)
    {
        if (isEntering)
            Blink(textTeam, true);
        if (isNext)
        {
            // The ten values form a ring: next from 8 gives -1, and previous from -1 gives 8.
            team = team == LastTeam ? -1 : team + 1;
            ShowTeam();
        }
        else if (isPrev)
        {
            team = team == -1 ? LastTeam : team - 1;
            ShowTeam();
        }
        if (isSubmit)
        {
            Blink(textTeam, false);
            state = State.Ready;
        }
        if (isCancel)
        {
            Blink(textTeam, false);
            state = State.SelectChar;
        }
    }

    void Count(bool isEntering)
    {
        if (isEntering)
            gameObjectCount.Active = true;
        // Rounded to a whole number, so 4.6 seconds left reads 5 and 0.4 reads 0.
        textCount.Text = curCount.ToString("N0", CultureInfo.CurrentCulture);
        curCount -= Clock.DeltaTime;
        // Time is tested first: a submit in the frame that uses up the last of it no longer joins.
        if (curCount <= 0)
            state = State.Leave;
        else if (isSubmit)
        {
            gameObjectCount.Active = false;
            Join();
        }
        else if (isCancel)
        {
            gameObjectCount.Active = false;
            state = State.Standby;
        }
    }

    void ShowCharacter() => textCharacter.Text = Fighter?.name ?? "";

    void ShowTeam() => textTeam.Text = team == -1 ? NoTeamText : $"{team + 1}";

    /// <summary>
    /// A label without the colour animation is left as it is.
    /// </summary>
    static void Blink(Label text, bool isOn) => text.Object.Find<TextAnimateColor>()?.Enabled = isOn;
}
