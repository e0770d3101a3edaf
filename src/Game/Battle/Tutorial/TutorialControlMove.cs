namespace Brawlix.Battle;

/// <summary>The lesson in walking. The scene switches each of its boxes off as the player reaches it.</summary>
public sealed class TutorialControlMove : TutorialControlBase
{
    public readonly List<BoxCollider> listMoveTrigger = [];

    protected override IEnumerator<Wait> TutorialRunning()
    {
        while (listMoveTrigger.Exists(static box => box.Enabled))
            yield return Wait.NextFrame;
        state = TutorialControlState.Success;
    }
}
