namespace Brawlix.Shell;

/// <summary>Brings the front end up: its services, the behaviour of every screen, and the store's first records.</summary>
public sealed partial class BrawlixGameStateBehaviorRegister : Component
{
    GameStateController _stateController = null!;

    protected override void OnCreate()
    {
        _stateController = Get<GameStateController>();
        _stateController.Init();

        Object.Add<ServiceUpdateDatacomFighterProfile>();
        Object.Add<ServiceAppleAuthen>();
        Object.Add<Screens.ServiceGameReview>();
        Object.Add<ServiceBrawlix4Util>().Init(_stateController);

        foreach (var state in States.Table)
            state.Register?.Invoke(_stateController);
        Seed(_stateController.DataPref);
        _stateController.Begin();
        StartRoutine(ApplyStoredSettings());
    }

    protected override void OnFrame() => Host.Current.ShowsCursor ^= Devices.Current.WasTestKeyPressed(Key.Space);

    IEnumerator<Wait> ApplyStoredSettings()
    {
        // By then the service that applies them has subscribed.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        var store = _stateController.DataPref;
        store.SetData(DeviceRecords.Load<DataComAppSetting>() ?? store.Read<DataComAppSetting>());
    }
}
