using Brawlix.Battle;
using Brawlix2;
using static Brawlix.Battle.BattleControls;

namespace Brawlix.Driver;

/// <summary>Does what the tutorial's hints say, with the stick and the buttons alone.</summary>
public sealed class Pupil(TutorialGameLogic match)
{
    const int Beat = 20;
    const float Reach = 1.15f;
    const float RunUp = 3.5f;

    Vector2 stick;
    bool guards;
    int runUpTick;

    PlayerControl Self => match.tutorialPlayerControl!;

    static bool IsOnBeat => Clock.Frame % Beat == 0;

    /// <summary>Sets the controls for the next tick.</summary>
    /// <returns>Whether the last lesson is over.</returns>
    public bool Play()
    {
        (stick, guards) = (default, false);
        var lesson = match.listTutorial.ElementAtOrDefault(match.tutorialIndex);
        if (lesson?.state == TutorialControlState.Running)
            Follow(lesson);
        Controls.Current.Feed(Stick, stick);
        (guards ? Controls.Current.Press : (Action<string>)Controls.Current.Release)(Guard);
        return lesson is null;
    }

    static void TapOnBeat(string control)
    {
        if (IsOnBeat)
            Controls.Current.Tap(control);
    }

    void Follow(TutorialControlBase lesson)
    {
        switch (lesson)
        {
            case TutorialControlMove move when move.listMoveTrigger.Find(box => box.Enabled) is { } star:
                WalkTo(star.Object, within: 0.2f);
                break;
            case TutorialJump:
                TapOnBeat(Jump);
                break;
            case TutorialAttack { targetPlayer: { } foe } attack when WalkTo(foe.Object, Reach):
                TapOnBeat(attack.isLightAttackComplete ? Heavy : Light);
                break;
            case TutorialGuard { targetPlayer: not null } guard:
                guards = true;
                if (guard.isGuardComplete && Self.isGuard && Math.Abs(WayTo(guard.targetPlayer.Object).X) < Reach)
                    TapOnBeat(guard.isUppercutComplete ? Heavy : Light);
                break;
            case TutorialRunAttack { targetPlayer: { } foe } run:
                Charge(foe, run.isRunpunchComplete ? Heavy : Light);
                break;
            case TutorialSpecial { targetPlayer: { } foe } special
                when !Self.IsUsingSkill() && WalkTo(foe.Object, RunUp):
                TapOnBeat(special.isSpecial1Complete ? Skill2 : Skill1);
                break;
        }
    }

    Vector3 WayTo(SceneObject goal) => goal.Position - Self.Object.Position;

    /// <returns>Whether the pupil stands in line with the goal, facing it.</returns>
    bool WalkTo(SceneObject goal, float within)
    {
        var way = WayTo(goal);
        var mustWalk = Math.Abs(way.X) > within || way.X * Self.Object.Forward.X < 0;
        stick = new(mustWalk ? way.X.Side : 0, Math.Abs(way.Z) > 0.2f ? way.Z.Side : 0);
        return stick == default;
    }

    /// <summary>Backs off toward the middle of the yard, taps twice toward the foe, and strikes on arriving.</summary>
    void Charge(PlayerControl foe, string attack)
    {
        var way = WayTo(foe.Object);
        if (Self.isRun)
        {
            runUpTick = 0;
            stick.Y = Math.Abs(way.Z) > 0.2f ? way.Z.Side : 0;
            if (Math.Abs(way.X) < 2 * Reach)
                Controls.Current.Tap(attack);
        }
        else if (runUpTick == 0 && Math.Abs(way.X) < RunUp)
        {
            stick.X = -foe.Object.Position.X.Side;
        }
        else if (!foe.isSick)
        {
            // It rests first, so that the push of backing off is not taken for the first tap.
            runUpTick = (runUpTick + 1) % (4 * Beat);
            stick.X = runUpTick > 2 * Beat && runUpTick % 8 < 4 ? way.X.Side : 0;
        }
    }
}
