using System.Text;

namespace Brawlix.Developer;

/// <summary>Shows what a fighter's blow sensor holds now, each name after a space.</summary>
public sealed class DebugColliderCheckHit : Component
{
    public required Label text;
    public required ColliderCheckHit checkHit;

    readonly StringBuilder names = new();

    protected override void OnFrame()
    {
        names.Clear();
        foreach (var collider in checkHit.listStayTriggerCollider)
            names.Append(' ').Append(collider.Object.Name);
        text.Text = names.ToString();
    }
}

/// <summary>Holds the very list of the skills that run, so that it can be watched while they do.</summary>
public sealed class DebugSkillResultMonitor : Component
{
    public List<SceneObject> listRunningSkill = [];

    protected override void OnCreate() => listRunningSkill = SkillCaster.listRunningSkill;
}

/// <summary>Works every fighter of the scene at once: the right button kills, Jump jumps, and Roll starts or stops a run.</summary>
public sealed class TestGuardColor : Component
{
    public PlayerControl[] players = [];

    protected override void OnFrame()
    {
        // A match brings its fighters in after the scene has woken.
        if (players.Length == 0)
            players = [.. SceneList.Current.FindAll<PlayerControl>()];
        var controls = Controls.Current;
        foreach (var fighter in players)
        {
            if (Devices.Current.WasPressed(Key.SecondaryPointer))
                fighter.eventDeadNoneInteract.Raise();
            if (controls.WasPressed(BattleControls.Jump))
                fighter.DoJump();
            if (!controls.WasPressed(BattleControls.Roll))
                continue;
            if (fighter.isRun)
                fighter.DoStopRun();
            else
                fighter.DoRun();
        }
    }
}

/// <summary>Empty targets for the event lists of a test scene.</summary>
public sealed class TestEvent : Component
{
    public void SomeEventWithTransformArg(SceneObject transform) { }

    public void SomeEventWithInt(int value) { }
}

/// <summary>A component that does nothing, to stand where one is needed.</summary>
public sealed class DummyComponent : Component;
