namespace Brawlix.Legacy;

/// <summary>
/// Joins the earlier lobby to a newer title screen: it mirrors the top bar's texts there, and its start button enters
/// the standard league through the earlier play button.
/// </summary>
public sealed class Title3To4 : Component
{
    public required Label _tmpPlayerName3;
    public required Label _tmpStamina3;
    public required Label _tmpGold3;
    public required Label _tmpGem3;
    public required PlayButton _buttonPlay3;
    public required Label _tmpPlayerName4;
    public required Label _tmpStamina4;
    public required Label _tmpGold4;
    public required Label _tmpGem4;
    public required Button _buttonStart;

    protected override void OnCreate() => _buttonStart.Clicked.Add(() => StartRoutine(StartGame()));

    protected override void OnDestroy() => _buttonStart.Clicked.Clear();

    protected override void OnFrame()
    {
        Mirror(_tmpPlayerName3, _tmpPlayerName4);
        Mirror(_tmpStamina3, _tmpStamina4);
        Mirror(_tmpGold3, _tmpGold4);
        Mirror(_tmpGem3, _tmpGem4);
    }

    // The league's panel needs two frames after it opens before its difficulties can be asked.
    IEnumerator<Wait> StartGame()
    {
        GameManager.Instance.uiManager?.Route("/MainMenu/Play/Tournament");
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        _buttonPlay3.PlayGame();
    }

    static void Mirror(Label from, Label to)
    {
        if (to.Text != from.Text)
            to.Text = from.Text;
    }
}
