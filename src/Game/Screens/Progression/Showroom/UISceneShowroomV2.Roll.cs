namespace Brawlix.Screens;

// The roll: the camera's target hops round the ring, to a platform that was drawn at the start.
public sealed partial class UISceneShowroomV2
{
    const int FewestSteps = 7;
    const float HopSeconds = 0.2f;
    const float RestSeconds = 0.5f;
    const int OldFewestSteps = 10;
    const float OldHopSeconds = 0.3f;

    /// <summary>The platform on which every roll stops, or -1 to leave it to chance.</summary>
    public int DebugFixRollResultIndex = -1;
    public required List<SceneObject> ListPlatform;

    /// <summary>The friendly id of each platform's reward.</summary>
    public required List<string> ListReward;
    public bool IsEnableVibration = true;

    bool _isSkip;

    public bool IsRolling { get; private set; }

    /// <summary>Tells of the end of each hop: on which platform, and whether the roll stops there.</summary>
    public Signal<SceneObject, bool> Landed { get; } = new();

    /// <summary>Starts a roll and names the reward on which it will stop; empty when no roll can start now.</summary>
    public string Roll()
    {
        var start = GetClosestPlatformIndex();
        if (IsBusy || start < 0)
            return "";

        var (count, wanted) = (ListPlatform.Count, DebugFixRollResultIndex);
        var steps = wanted == -1 ? DrawSteps(FewestSteps) : wanted - start + (start < wanted ? 0 : count);
        StopRoutines();
        StartRoutine(_Roll(start, steps));
        return ListReward[(start + steps) % count];
    }

    /// <summary>The platform nearest to the camera's target, or -1 without any.</summary>
    public int GetClosestPlatformIndex() =>
        ListPlatform
            .Index()
            .Where(platform => platform.Item.Exists())
            .OrderBy(platform => Vector3.DistanceSquared(platform.Item.Position, CameraTarget.Position))
            .Select(platform => platform.Index)
            .FirstOrDefault(-1);

    /// <summary>The earlier roll: slower, at an even pace, silent and not to be skipped.</summary>
    public IEnumerator<Wait> _RollOld()
    {
        var (start, steps) = (GetClosestPlatformIndex(), DrawSteps(OldFewestSteps));
        Log.Info($"start {start} rand  {steps} final {(start + steps) % ListPlatform.Count}");
        for (var hop = 0; hop <= steps; hop++)
        {
            var index = (start + hop) % ListPlatform.Count;
            Log.Info($"index = {index} {hop} {steps}");
            yield return Wait.For(StartRoutine(Hop(ListPlatform[index], hop == 0 ? 0 : OldHopSeconds, Ease.Linear)));
        }
    }

    /// <summary>Every platform is as likely as any other; a way that is too short gets a full turn more.</summary>
    int DrawSteps(int fewest)
    {
        var steps = QzUtilRand.RandRange(0, ListPlatform.Count - 1);
        return steps < fewest ? steps + ListPlatform.Count : steps;
    }

    IEnumerator<Wait> _Roll(int startIndex, int totalSteps)
    {
        SetRolling(true);
        for (var hop = 0; hop <= totalSteps; hop++)
        {
            if (_isSkip)
                hop = totalSteps;
            var platform = ListPlatform[(startIndex + hop) % ListPlatform.Count];
            if (!platform.Exists())
                continue;
            yield return Wait.For(StartRoutine(Hop(platform, HopSeconds, Ease.OutQuad)));
            Land(platform, isLast: hop == totalSteps);
        }
        yield return Wait.Seconds(RestSeconds);
        SetRolling(false);
    }

    IEnumerator<Wait> Hop(SceneObject platform, float seconds, Ease ease)
    {
        var from = CameraTarget.Position;
        var ticks = MathF.Round(seconds * Clock.TicksPerSecond);
        for (var tick = 1; tick <= ticks; tick++)
        {
            CameraTarget.Position = Vector3.Lerp(from, platform.Position, ease.At(tick / ticks));
            yield return Wait.NextFrame;
        }
        CameraTarget.Position = platform.Position;
    }

    void Land(SceneObject platform, bool isLast)
    {
        if (IsEnableVibration)
            Haptics.Play(isLast ? HapticPattern.MediumImpact : HapticPattern.Success);
        AudioManager.Play(isLast ? Sfx.Guard : Sfx.Hop);
        Landed.Raise(platform, isLast);
    }

    void SetRolling(bool isRolling)
    {
        IsRolling = FxRollRay.Active = ButtonSkip.Object.Active = isRolling;
        UICanvasGroup.Interactable = CameraPanManager.IsActive = !isRolling;
        _isSkip = false;
    }

    void Skip() => (_isSkip, ButtonSkip.Object.Active) = (IsRolling, false);
}
