namespace Brawlix.Battle;

/// <summary>The lesson in jumping, which counts landings from when the player first stands on the ground.</summary>
public sealed class TutorialJump : TutorialControlBase
{
    public const int JumpsWanted = 3;

    public PlayerControl? playerControl;
    public bool isJumping;
    public int jumpCount;
    public bool isPlayerReady;

    protected override IEnumerator<Wait> TutorialRunning()
    {
        jumpCount = 0;
        while (!Watch())
            yield return Wait.NextFrame;
        state = TutorialControlState.Success;
    }

    /// <returns>Whether the player has jumped often enough.</returns>
    bool Watch()
    {
        playerControl ??= PlayerControl.listAllPlayer.Find(static fighter =>
            fighter.Object.Name == ObjectNames.Player1
        );
        isPlayerReady |= playerControl is { isOnGround: true };
        if (!isPlayerReady || playerControl is null)
            return false;
        if (isJumping && playerControl.isOnGround)
            jumpCount++;
        isJumping = !playerControl.isOnGround;
        return jumpCount >= JumpsWanted;
    }
}
