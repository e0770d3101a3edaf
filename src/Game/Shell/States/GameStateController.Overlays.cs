namespace Plovex;

// What lies over every screen: the loading overlay, the toast, the error popup and the curtain.
public sealed partial class GameStateController
{
    const float CurtainFadePerSecond = 4;

    public required SceneObject CanvasLoading;
    public required UIPopupError _uiPopupError;
    public required SceneObject _uiToast;
    public required Label _textToast;
    public required Widget _sceneCurtain;

    string _popupErrorBackState = "";
    int _coveredCalls;

    /// <summary>Keeps the loading overlay up while a call is in flight, however the call ends.</summary>
    public async Task<T> BehindOverlay<T>(Task<T> call)
    {
        CanvasLoading.Active = ++_coveredCalls > 0;
        try
        {
            return await call;
        }
        finally
        {
            CanvasLoading.Active = --_coveredCalls > 0;
        }
    }

    public void Toast(string message)
    {
        Log.Error($"toast {message}");
        _textToast.Text = message;

        // The toast times itself from when it is shown, and a new message deserves the whole time.
        _uiToast.Active = false;
        _uiToast.Active = true;
    }

    public void ShowPopupError(string message, string backState)
    {
        _popupErrorBackState = backState;
        _uiPopupError.Object.Active = true;
        _uiPopupError.TextErrorInfo.Text = message;
    }

    public void OnClickOkOnPopupError()
    {
        // Hidden first, because the change of state may raise the popup again at once.
        _uiPopupError.Object.Active = false;
        if (_popupErrorBackState != "")
            GoTo(_popupErrorBackState);
    }

    void InitOverlays()
    {
        CanvasLoading.Active = _uiPopupError.Object.Active = _sceneCurtain.Object.Active = false;
        _uiPopupError.ButtonOk.Clicked.Add(OnClickOkOnPopupError);
    }

    void ShowCurtain()
    {
        _sceneCurtain.Alpha = 1;
        _sceneCurtain.Object.Active = true;
    }

    IEnumerator<Wait> CloseCurtain()
    {
        // A change that begins meanwhile takes the curtain over, and opens it when it is done.
        var state = CurrentState;
        while (_sceneCurtain.Object.Active && CurrentState == state && !_isTransition)
        {
            _sceneCurtain.Alpha = Math.Max(0, _sceneCurtain.Alpha - CurtainFadePerSecond * Clock.TickSeconds);
            _sceneCurtain.Object.Active = _sceneCurtain.Alpha > 0;
            yield return Wait.NextFrame;
        }
    }
}
