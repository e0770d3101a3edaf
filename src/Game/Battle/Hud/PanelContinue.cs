using System.Globalization;

namespace Brawlix.Battle;

/// <summary>Counts down the seconds in which a lost run can be taken up again.</summary>
public sealed class PanelContinue : Component
{
    public readonly Signal eventStart = new();

    /// <summary>The scene raises this one and <see cref="eventContinue"/>; the panel only carries them.</summary>
    public readonly Signal eventCount = new();

    public readonly Signal eventContinue = new();

    /// <summary>Raised when the count has run out, or the player gave up.</summary>
    public readonly Signal eventEnd = new();

    public required Label textNum;

    /// <summary>Hidden at the start of each count, until the scene offers it.</summary>
    public required SceneObject continueButton;

    public int start = 9;
    public int end;

    Routine? ctCount;

    public int cur { get; private set; }

    public void Stop()
    {
        ctCount?.Stop();
        cur = start;
    }

    public void End()
    {
        Stop();
        eventEnd.Raise();
    }

    public void ContinueWithAds() => Stop();

    protected override void OnEnable()
    {
        continueButton.Active = false;
        Stop();
        ctCount = StartRoutine(Count());
        eventStart.Raise();
        ShowCount();
    }

    IEnumerator<Wait> Count()
    {
        do
        {
            yield return Wait.Seconds(1);
            cur--;
            ShowCount();
        } while (cur > end);
        End();
    }

    void ShowCount() => textNum.Text = cur.ToString("N0", CultureInfo.InvariantCulture);
}
