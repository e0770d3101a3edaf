namespace Brawlix.Battle;

/// <summary>Tells the battle's camera whom to keep in view: each fighter, where the bent world shows it.</summary>
public sealed class CameraGroupInterface : Component
{
    const float PlayerWeight = 3;
    const float PlayerRadius = 2;
    const float OtherWeight = 0.5f;
    const float OtherRadius = 1.2f;

    static readonly WorldLocal<Dictionary<PlayerControl, SceneObject>> Followers = new(() => []);

    /// <summary>Raised after the first fill.</summary>
    public readonly Signal EventCameraInited = new();

    public required TargetGroup targetGroup;

    /// <summary>Where the fighter "Player1" is seen, if the first fill found one.</summary>
    public SceneObject? playerCurveFollow;

    public static Dictionary<PlayerControl, SceneObject> dictPlayerTarget => Followers.Value;

    /// <summary>The first fill, which also takes in fighters that may not move yet.</summary>
    public void AddPlayerToCameraGroup()
    {
        var fighters = SceneList.Current.FindAll<PlayerControl>();
        Fill(fighters);
        if (fighters.FindLast(fighter => fighter.Object.Name == ObjectNames.Player1) is { } local)
            playerCurveFollow = FollowerOf(local);
        EventCameraInited.Raise();
    }

    public void ReCreateTarget() => Fill(PlayerControl.listAllPlayer, onlyActive: true);

    protected override void OnCreate() => Followers.Value = [];

    // In place, so that a knock-out or a return makes nothing.
    void Fill(List<PlayerControl> fighters, bool onlyActive = false)
    {
        var targets = targetGroup.Targets;
        targets.Clear();
        foreach (var fighter in fighters)
        {
            if (!onlyActive || fighter.IsActivePlayer)
                targets.Add(TargetOf(fighter));
        }
    }

    GroupTarget TargetOf(PlayerControl fighter) =>
        fighter.Object.Name is ObjectNames.Player1 or ObjectNames.Player2
            ? new(FollowerOf(fighter), PlayerWeight, PlayerRadius)
            : new(FollowerOf(fighter), OtherWeight, OtherRadius);

    SceneObject FollowerOf(PlayerControl fighter)
    {
        if (dictPlayerTarget.TryGetValue(fighter, out var follower))
            return follower;
        follower = dictPlayerTarget[fighter] = Object.AddChild($"Follow {fighter.Object.Name}");
        follower.Add(new BentFollower { Target = fighter._hitObject.GetCenterObject });
        return follower;
    }
}
