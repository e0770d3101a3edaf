namespace Brawlix.Content.Stages;

/// <summary>The camera of a battle: from the side and a little above, on all who fight, shaken by their hits.</summary>
static class BattleCamera
{
    const float Pitch = 18;
    const float FieldOfView = 32;

    /// <summary>From here a fighter is a little over a fifth of the picture high.</summary>
    const float DuelDistance = 15;

    /// <summary>Through so long a lens a whole degree would be a lurch.</summary>
    const float ShakeDegrees = 0.6f;

    /// <summary>Whoever is sent higher is not followed, so that a juggle does not heave the picture about.</summary>
    const float HighestFollowed = 3.2f;

    /// <summary>The middle of the picture stays so far from the ends, beyond which there is nothing to watch.</summary>
    const float EndMargin = 3;

    /// <summary>The shares of the picture's height that the fighters' panels take at its top and the on-screen buttons
    /// at its bottom, at 16:9, where they take the most; the fighters are framed between them.</summary>
    const float PanelsBand = 0.14f;
    const float ButtonsBand = 0.22f;

    static readonly Vector2 Fill = new(0.94f, 1 - PanelsBand - ButtonsBand);

    static readonly Curve Dip = new((0, 1), (0.15f, 0.3f), (1, 1));

    /// <param name="halfSize">Half the floor's width and depth.</param>
    public static void Build(BaseGameLogic match, Vector2 halfSize)
    {
        var group = new SceneObject("CameraGroup").Add(
            new TargetGroup
            {
                Reach = new(new(-halfSize.X - 1, 0, -halfSize.Y), new(halfSize.X + 1, HighestFollowed, halfSize.Y)),
            }
        );
        var wide = Placed("GroupCamera")
            .Add(
                new VirtualCamera
                {
                    Group = group,
                    GroupFill = Fill,
                    FieldOfView = FieldOfView,
                    MinDistance = DuelDistance,
                    MaxDistance = 45,
                    Confines = Bounds.Around(Vector3.Zero, new(halfSize.X - EndMargin, HighestFollowed, halfSize.Y)),
                    GroupDrop = (PanelsBand - ButtonsBand) / 2,

                    // Sky is better to look at than foreground.
                    GroupSinks = true,
                    AimOffset = Vector3.Down * 0.7f,
                    Agility = 4,
                    ApproachAgility = 1.1f,
                    BlendSeconds = 0.4f,
                }
            );
        var camera = Placed("Camera").Add(new Camera { FieldOfView = wide.FieldOfView });
        camera.Object.Tag = Tags.MainCamera;
        camera.Object.Add<CameraDirector>();

        var targets = group.Object.Add(new CameraGroupInterface { targetGroup = group });
        var feedback = new SceneObject("HitFeedback").Add(
            new HitFeedback
            {
                gameCamera = camera,
                specialVCam = CloseUp(),
                specialTimeCurve = Dip,
                globalDeadSlowTimeCurve = Dip,
                littleShakeCameraStrengh = ShakeDegrees,
            }
        );
        targets.EventCameraInited.Add(() => feedback.InitEvent(targets));
        FollowRoster(match, targets);
    }

    static SceneObject Placed(string name)
    {
        var turn = Quaternion.Angles(Pitch, 0, 0);
        return new SceneObject(name)
        {
            Rotation = turn,
            Position = Vector3.Up * 1.4f + turn * Vector3.Back * DuelDistance,
        };
    }

    static VirtualCamera CloseUp() =>
        new SceneObject("SpecialCamera") { Active = false }.Add(
            new VirtualCamera
            {
                Priority = 1,
                FieldOfView = FieldOfView,
                FollowOffset = new(0, 2.6f, -9),
                AimOffset = Vector3.Up * 0.25f,
                Agility = 10,
                BlendSeconds = 0.22f,
            }
        );

    static void FollowRoster(BaseGameLogic match, CameraGroupInterface targets)
    {
        match.eventInitPlayerDone.Add(targets.AddPlayerToCameraGroup);
        match.eventPlayerDespawn.Add(_ => targets.ReCreateTarget());
        match.eventPlayerFallToResetPos.Add(_ => targets.ReCreateTarget());
        match.eventPlayerRespawn.Add(targets.ReCreateTarget);
        match.eventPlayerResetPosFromFall.Add(targets.ReCreateTarget);
        (match as DeathMatchGameLogic)?.eventExtraPlayerAdd.Add(targets.ReCreateTarget);
        (match as ArcadeGameLogic)?.eventWaveSpawend.Add(targets.ReCreateTarget);
    }
}
