namespace Brawlix.Battle;

/// <summary>The banner at the end of a run, which says who won and then waits to be dismissed.</summary>
public sealed class ArcadeMatchResult : Component
{
    public readonly Signal eventResultDone = new();

    public required DeathMatchGameLogic deathmatchLogic;
    public required SceneObject winText;
    public required SceneObject loseText;

    /// <summary>The seconds before the banner can end; with a negative number only <see cref="ManualDone"/> ends it.</summary>
    public float showTime = 4.5f;

    /// <summary>Whether, after that time, it also takes a key or a button.</summary>
    public bool isWaitForInput = true;

    float curShowTime;
    bool isDone;

    public void ManualDone()
    {
        isDone = true;
        eventResultDone.Raise();
    }

    protected override void OnCreate() => winText.Active = loseText.Active = false;

    protected override void OnEnable()
    {
        curShowTime = showTime;
        winText.Active = deathmatchLogic.WinnerTeam == ArcadeGameLogic.PlayerTeam;
        loseText.Active = !winText.Active;
    }

    protected override void OnFrame()
    {
        if (showTime < 0)
            return;
        curShowTime -= Clock.DeltaTime;
        if (curShowTime <= 0 && !isDone && (!isWaitForInput || Devices.Current.WasAnyPressed))
            ManualDone();
    }
}
