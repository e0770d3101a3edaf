/*
 * Fills the tutorial match with its lessons, in the order they are to be listed, and ties each to
 * a goal board and to the on-screen controls it teaches. Boards and controls start hidden; a
 * lesson's start signal shows them and places the sparring spot, and its completion signal starts
 * a routine that praises the player, waits, hides the board and closes the lesson. The lessons
 * with an opponent share one camera group and one spawn spot. The HUD's controls must exist before
 * the lessons are added, since they are looked up by name.
 */
using static Brawlix.Battle.BattleControls;

namespace Brawlix.Content.Battle;

/// <summary>The six lessons: whom each is practised on, what it says and which controls it brings out.</summary>
sealed class Curriculum(TutorialGameLogic match, BattleHud hud)
{
    /// <summary>
    /// Shorter than the break, so the praise has run its time 0.8 seconds before the board goes.
    /// </summary>
    const float PraiseSeconds = 1.2f;

    /// <summary>Long enough for the practice fighter to leave the yard.</summary>
    const float BreakSeconds = 2;

    const float SparringDistance = 4;

    /// <summary>
    /// One star is made for each spot, and the goal's wanted count is this array's length, so
    /// adding a spot needs no other change.
    /// </summary>
    static readonly Vector3[] StarSpots = [new(0.6f, 0, 0), new(2.6f, 0, -1.8f), new(4, 0, 1.8f)];
    /// <summary>
    /// Indexed by lesson, and its length is also the number of stars on each board: a lesson added
    /// without a word here would fail on completion.
    /// </summary>
    static readonly string[] Praise = ["GOOD!", "NICE!", "K.O.!", "SOLID!", "GREAT!", "SUPERB!"];

    /// <summary>
    /// Looked up when the curriculum is constructed, so the scene must already hold a camera group
    /// by then, active or not.
    /// </summary>
    readonly CameraGroupInterface camera = SceneList.Current.Find<CameraGroupInterface>(includeInactive: true)!;
    /// <summary>
    /// One object for all the sparring lessons: each keeps a reference to it, and it is moved when
    /// a lesson starts.
    /// </summary>
    readonly SceneObject spot = new("SparringSpot");

    /// <summary>
    /// Hands the match its controls first, then adds the lessons. The order of the calls is the
    /// order in the match's list, and with it each lesson's praise and star count.
    /// </summary>
    public void AddLessons()
    {
        (match.movepad, match.buttonJump, match.buttonRoll) = (Pad(Stick), Pad(Jump), Pad(Roll));
        (match.buttonAttackL, match.buttonAttackH, match.buttonGuard) = (Pad(Light), Pad(Heavy), Pad(Guard));
        (match.buttonSpecial1, match.buttonSpecial2) = (Pad(Skill1), Pad(Skill2));

        AddMoving();
        AddJumping();
        AddAttacking();
        AddGuarding();
        AddRunning();
        AddSkills();
    }

    /// <summary>
    /// The brackets are what the lesson board looks for when it draws a key cap. A label must be
    /// letters, digits or underscores; one with a space in it would stay plain text, brackets
    /// included.
    /// </summary>
    static string Key(string control) => $"[{KeyLabel(control)}]";

    void AddMoving()
    {
        var lesson = new TutorialControlMove();
        Add(
            lesson,
            "Moving",
            [Stick],
            new Goal(
                "Collect the stars",
                Icon.Star,
                "Walk with [W] [A] [S] [D] or the arrow keys",
                lesson.eventTutorialComplete
            )
            {
                Tally = (() => lesson.listMoveTrigger.Count(box => !box.Enabled), StarSpots.Length),
            }
        );
        // Comes after Add, which gives the lesson the scene object that the stars are attached to.
        // The tally above reads the list when it is called, so it sees them all the same.
        lesson.listMoveTrigger.AddRange(StarSpots.Select(place => Waypoint.Add(lesson.Object, place)));
    }

    void AddJumping()
    {
        // The sole goal is met by the lesson's own completion signal, so the tick and the closing
        // routine come from the same event.
        var lesson = new TutorialJump();
        Add(
            lesson,
            "Jumping",
            [Jump],
            new Goal("Jump", Icon.Jump, $"Press {Key(Jump)} to jump", lesson.eventTutorialComplete)
            {
                Tally = (() => lesson.jumpCount, TutorialJump.JumpsWanted),
            }
        );
    }

    void AddAttacking()
    {
        // No mind is given, so this opponent gets a null aicpu. The three goals have signals of
        // their own, apart from the one that closes the lesson.
        var lesson = Against<TutorialAttack>("OssikKiller");
        Add(
            lesson,
            "Attacking",
            [Light, Heavy],
            new(
                "Light attack",
                Icon.LightAttack,
                $"Walk up to your opponent and press {Key(Light)}",
                lesson.eventLightAttackComplete
            ),
            new(
                "Heavy attack",
                Icon.HeavyAttack,
                $"Press {Key(Heavy)} for a slower, harder blow",
                lesson.eventHardAttackComplete
            ),
            new(
                "Knock-out",
                Icon.Skull,
                $"Chain {Key(Light)} {Key(Light)} {Key(Light)} {Key(Heavy)} until he stays down",
                lesson.eventEnemyDefeat
            )
        );
    }

    void AddGuarding()
    {
        var lesson = Against<TutorialGuard>("Lumeth", SparringMinds.Boxer);
        Add(
            lesson,
            "Guarding",
            [Guard],
            new("Block", Icon.Guard, $"Stand still and hold {Key(Guard)} to block the jabs", lesson.eventGuardComplete)
            {
                Tally = (() => lesson.guardCount, TutorialGuard.GuardsWanted),
            },
            new(
                "Uppercut",
                Icon.Fist,
                $"Hold {Key(Guard)} and press {Key(Light)} to launch your enemy",
                lesson.eventUppercutComplete
            ),
            new(
                "Counter",
                Icon.Swords,
                $"Hold {Key(Guard)} and press {Key(Heavy)} to strike back",
                lesson.eventCounterComplete
            )
        );
    }

    void AddRunning()
    {
        // The roll button comes out here, one lesson before the skills hint tells the player to
        // dodge with it.
        var lesson = Against<TutorialRunAttack>("Gravok");
        Add(
            lesson,
            "Running",
            [Roll, PickUp],
            new("Run", Icon.Boot, "Tap [D] [D] or [A] [A] to run, and the other way to stop", lesson.eventRunComplete),
            new(
                "Running punch",
                Icon.LightAttack,
                $"Run at the golem and press {Key(Light)}",
                lesson.eventRunPunchComplete
            ),
            new(
                "Running kick",
                Icon.HeavyAttack,
                $"Run at the golem and press {Key(Heavy)}",
                lesson.eventRunKickComplete
            )
        );
    }

    void AddSkills()
    {
        var lesson = Against<TutorialSpecial>("Crevix", SparringMinds.Shooter);
        Add(
            lesson,
            "Skills",
            [Skill1, Skill2],
            SkillGoal(
                "kestrion_bolt",
                $"Press {Key(Skill1)} to cast. Dodge shots with a roll: {Key(Roll)}",
                lesson.eventSpecial1Complete
            ),
            SkillGoal(
                "kestrion_beam",
                $"Press {Key(Skill2)} once its button has filled with mana",
                lesson.eventSpecial2Complete
            )
        );

        static Goal SkillGoal(string skillId, string hint, Signal met)
        {
            // The id must be in the skill table: a missing one gives null, and the next line would
            // throw.
            var skill = SkillLookup.Instance.GetSkillModel(skillId)!;
            return new(skill.skillName, skill.SkillIcon, hint, met);
        }
    }

    /// <summary>
    /// Makes a lesson with an opponent on team 1, filling in what all such lessons share. Without a
    /// mind, aicpu is left null.
    /// </summary>
    T Against<T>(string fighterId, Template? mind = null)
        where T : SparringLesson, new() =>
        new()
        {
            gamelogic = match,
            targetPractice = BattleScenes.Bot(fighterId, team: 1),
            cameraGroupInterface = camera,
            targetSpawn = spot,
            aicpu = mind,
        };

    /// <summary>
    /// Does the wiring common to all lessons: lists the lesson, builds its board and subscribes to
    /// its start and completion.
    /// </summary>
    void Add(TutorialControlBase lesson, string title, string[] controls, params Goal[] goals)
    {
        // Taken before the lesson is added, so the first gets 0. This counts on the match's list
        // being empty beforehand.
        var index = match.listTutorial.Count;
        // The holder is made inactive, so that adding a lesson does not set it going.
        match.listTutorial.Add(new SceneObject(title) { Active = false }.Add(lesson));
        hud.Overlay.With(LessonBoard.Build(title, index, Praise.Length, goals).Hidden().As(out var board));

        // Hides the lesson's controls now, during setup. Once shown they are not hidden again
        // here, so the player gathers more of them from lesson to lesson.
        var pads = Array.ConvertAll(controls, control => Pad(control).Get<Widget>().PoppingIn().Hidden());
        lesson.eventTutorialStart.Add(() => Array.ForEach([board, .. pads], widget => widget.Object.Active = true));
        lesson.eventTutorialStart.Add(PlaceSpot);
        // The routine runs on the match rather than on the lesson, whose own object is not what
        // keeps it going.
        lesson.eventTutorialComplete.Add(() => match.StartRoutine(Close()));

        IEnumerator<Wait> Close()
        {
            hud.Overlay.With(Banners.Call(Praise[index], Palette.Green, PraiseSeconds, Sfx.LevelUp).Shifted(0, 110));
            yield return Wait.Seconds(BreakSeconds);
            board.Object.Active = false;
            // Last, so that the finished board is gone before the lesson is closed.
            lesson.CloseTutorial();
        }
    }

    /// <summary>A practice fighter appears in line with the player, toward the middle of the yard.</summary>
    void PlaceSpot()
    {
        // Read at the lesson's start, not at setup: the player must exist by then, and may have
        // walked anywhere in the meantime.
        var player = match.tutorialPlayerControl!.Object.Position.Flat;
        // Side gives the half of the yard the player is in, so the step goes the other way: from X
        // = 6 the spot is at 2, from X = -6 at -2.
        spot.Position = player - Vector3.Right * player.X.Side * SparringDistance;
    }

    /// <summary>
    /// Throws when no control has this name, so a misspelt one shows up at setup.
    /// </summary>
    SceneObject Pad(string control) => hud.Controls.Object.Hierarchy().First(member => member.Name == control);
}
