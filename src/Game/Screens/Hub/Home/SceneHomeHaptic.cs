namespace Brawlix.Screens;

/// <summary>A long, soft rumble each time it is enabled, for players who have vibration on.</summary>
public sealed class SceneHomeHaptic : Component
{
    static readonly HapticPattern Rumble = new(Low: 0.3f, High: 0.4f, Seconds: 0.7f);

    GameStateController? _stateController;
    bool _isEnableHaptic;

    protected override void OnEnable()
    {
        _stateController ??= SceneList.Current.Find<GameStateController>();
        if (_stateController?.DataPref.GetData<DataComAppSetting>() is { } setting)
            _isEnableHaptic = setting.IsEnableVibrate;
        if (_isEnableHaptic)
            Haptics.Play(Rumble);
    }
}
