/*
 * Turns the stick's sideways axis into pushes, one for each time it leaves rest, and raises
 * eventDoubleTap when CountPush finds a second push the same way before ButtonCooler runs out.
 */
namespace Brawlix.Battle;

/// <summary>Notices two quick sideways pushes of a stick in the same direction.</summary>
public sealed class DoubleTapAxisReconition : Component
{
    public readonly Signal eventDoubleTap = new();

    public required string joystickName;
    public float doubleTapInterval = 0.5f;

    float ButtonCooler = 0.5f;
    int ButtonCount;
    float axisDir;
    bool m_isAxisInUse;
    bool isDoubleTap;

    protected override void OnFrame()
    {
        var x = Controls.Current.Stick(joystickName).X;
        var wasInUse = m_isAxisInUse;
        m_isAxisInUse = !x.IsAbout(0);
        if (m_isAxisInUse && !wasInUse)
            CountPush(x.Side);
        else if (isDoubleTap)
            (isDoubleTap, axisDir, ButtonCount) = (false, 0, 0);

        if (ButtonCooler > 0)
            ButtonCooler -= Clock.DeltaTime;
        else
            ButtonCount = 0;
    }

    void CountPush(float direction)
    {
        if (ButtonCooler <= 0 || ButtonCount != 1)
        {
            ButtonCount++;
            ButtonCooler = doubleTapInterval;
        }
        else if (direction == axisDir)
        {
            isDoubleTap = true;
            eventDoubleTap.Raise();
        }
        // A push the other way keeps the count and the running time, so right, left, left within
        // 0.5 seconds of the first still raises the event.
        axisDir = direction;
    }
}
