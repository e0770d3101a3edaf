namespace Plovex;

/// <summary>The logic of one screen. It lives for the whole run, whether its state is current or not.</summary>
public abstract partial class GameStateBehavior : Component
{
    public GameStateController StateController = null!;
    public string StateName = "";
    public bool IsCurrentState;
    public string StateParam = "";

    public DataPref DataPref => StateController.DataPref;

    public bool IsReady => IsCurrentState && StateController.CurrentState is { IsReady: true };

    /// <summary>What lasts for one visit: all of it is dropped when the state stops being current.</summary>
    protected Subscriptions Visit { get; } = new();

    protected ServiceBrawlix4Util Util => Get<ServiceBrawlix4Util>();

    /// <summary>Once, a frame after registration.</summary>
    protected internal virtual void OnRegister() { }

    protected internal virtual void OnStateEnter() { }

    /// <summary>When the state's own scene is loaded, be it for this state or for one inside it.</summary>
    protected internal virtual void OnSceneLoaded() { }

    /// <summary>When the state's scenes and views are loaded. A scene's view is a new one on each visit.</summary>
    protected internal virtual void OnStateReady() { }

    protected internal virtual void OnStateExit() { }

    protected void GoTo(string stateName) => StateController.GoTo(stateName);

    protected void Toast(string message) => StateController.Toast(message);

    /// <summary>The view that this state lists.</summary>
    protected T View<T>()
        where T : class =>
        StateController.GetStateView<T>(StateName)
        ?? throw new InvalidOperationException($"The state {StateName} shows no {typeof(T).Name}.");

    /// <summary>The view that lives in the scene of this state or of one above it.</summary>
    protected T SceneView<T>()
        where T : class =>
        SceneList.Current.Find<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"No scene of the state {StateName} has a {typeof(T).Name}.");

    /// <summary>Answers a button's clicks for this visit.</summary>
    protected void OnClick(Button button, Action action) => Visit.Listen(button.Clicked, action);

    /// <inheritdoc cref="OnClick(Button, Action)"/>
    protected void OnClick(Button button, string goToState) => OnClick(button, () => GoTo(goToState));

    /// <inheritdoc cref="OnClick(Button, Action)"/>
    protected void OnClick(Button button, Func<Task> work) => OnClick(button, () => Launch(work()));

    /// <summary>Draws a record now, and again whenever it is set during this visit.</summary>
    protected void Show<T>(Action<T> draw)
        where T : DataComponentBase
    {
        DataPref.SubscribeToValueChange(draw);
        Visit.OnDrop(() => DataPref.UnsubscribeFromValueChange(draw));
        draw(DataPref.Read<T>());
    }

    /// <summary>Runs a routine that ends with this visit at the latest.</summary>
    protected void RunForVisit(IEnumerator<Wait> steps) => Visit.OnDrop(StartRoutine(steps).Stop);

    /// <summary>Lets asynchronous work run on by itself; an exception in it is logged, never lost.</summary>
    protected static async void Launch(Task work) => await work;

    /// <inheritdoc cref="GameStateController.BehindOverlay{T}"/>
    protected Task<T> BehindOverlay<T>(Task<T> call) => StateController.BehindOverlay(call);

    /// <summary>Puts the signed-in player's ids into a request.</summary>
    protected T Signed<T>(T request)
        where T : IPlayerRequest
    {
        var login = DataPref.Read<DataComAuthen>();
        request.EntityId = login.EntityId;
        (request as IAccountRequest)?.PlayFabId = login.PlayFabId;
        return request;
    }

    /// <summary>Names a fighter for another screen.</summary>
    protected void Select<T>(string fighterId)
        where T : FighterSelection, new() => DataPref.SetData(new T { FighterId = fighterId });

    /// <summary>Uploads changed lifetime figures, and keeps them once the server has. A failure is toasted.</summary>
    protected async Task UploadStat(Action<DataComPlayerStat> change)
    {
        var stat = ObjectCopier.Clone(DataPref.Read<DataComPlayerStat>());
        change(stat);
        if (await BehindOverlay(Brawlix4APIClient.UpdatePlayerStatDataAsync(stat)) is { ErrorMessage: { } error })
            Toast(error);
        else
            DataPref.SetData(stat);
    }

    internal void Exit()
    {
        Visit.Drop();
        OnStateExit();
        StateParam = "";
    }
}
