namespace Brawlix.Screens;

/// <summary>One long rumble that swells with the opening of a chest, for players who have vibration on.</summary>
public sealed class SceneChestHapticControl : Component
{
    const float RumbleSeconds = 8;

    public required Timeline _timeline;

    GameStateController? _stateController;
    bool _isEnableHaptic;
    bool _isStart;
    bool _isGoMid;
    bool _isGoHard;
    bool _isFade;
    bool _isStop;

    protected override void OnCreate()
    {
        _stateController = SceneList.Current.Find<GameStateController>();
        _isEnableHaptic = _stateController?.DataPref.GetData<DataComAppSetting>()?.IsEnableVibrate ?? false;
    }

    protected override void OnFrame()
    {
        if (!_isEnableHaptic)
            return;
        RunStage(ref _isStart, at: 1, new(Low: 0.3f, High: 0.4f, RumbleSeconds));
        RunStage(ref _isGoMid, at: 4, new(Low: 0.45f, High: 0.4f, RumbleSeconds));
        RunStage(ref _isGoHard, at: 6, new(Low: 0.7f, High: 0.5f, RumbleSeconds));
        RunStage(ref _isFade, at: 6.7f, new(Low: 0.2f, High: 0.4f, RumbleSeconds));
        RunStage(ref _isStop, at: 7.2f, rumble: default);
    }

    protected override void OnDisable()
    {
        if (_isStart)
            RunStage(ref _isStop, at: 0, rumble: default);
    }

    // Each pattern takes the place of the one before, so an empty one is the stop.
    void RunStage(ref bool hasRun, float at, HapticPattern rumble)
    {
        if (hasRun || _timeline.Time < at)
            return;
        hasRun = true;
        Haptics.Play(rumble);
    }
}
