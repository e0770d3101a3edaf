namespace Brawlix.Shell;

/// <summary>A step of start-up that works behind the loading bar.</summary>
public abstract class LoadingStep(string info, bool showsProgress) : GameStateBehavior
{
    protected UISliderLoading _uiLoading => View<UISliderLoading>();

    /// <summary>Does the work, and names the state that comes next.</summary>
    protected abstract Task<string> Load();

    protected internal sealed override async void OnStateReady()
    {
        _uiLoading.ShowSlider(showsProgress);
        (_uiLoading.Value100, _uiLoading.Info) = (0, info);
        GoTo(await Load());
    }

    /// <summary>Leaves word of a failure, and names the state that shows it.</summary>
    protected string Failure(string message, string backState)
    {
        DataPref.SetData(new DataComErrorMessageForPopup { Message = message, BackState = backState });
        return States.TitleError;
    }

    /// <summary>Runs the bar toward the size that a download is thought to have.</summary>
    protected Action<int> Progress(string what, int estimate) =>
        count =>
        {
            var percent = Math.Min(count * 100f / estimate, 99);
            _uiLoading.Value100 = percent;
            Log.Info($"{percent} {what} item count {count}");
        };
}
