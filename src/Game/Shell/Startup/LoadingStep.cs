namespace Brawlix.Shell;

/// <summary>A step of start-up that works behind the loading bar.</summary>
public abstract class LoadingStep(string info, bool showsProgress) : GameStateBehavior
{
    const int PageSize = 50;

    protected UISliderLoading _uiLoading => View<UISliderLoading>(ViewAddresses.SliderLoading);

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

    /// <summary>Fetches a list page by page, while the bar runs toward the size that it is thought to have.</summary>
    protected async Task<Answer<List<T>>> Download<T>(
        string what,
        int estimate,
        Func<int, string, Task<Answer<ItemPage<T>>>> fetchPage
    )
    {
        List<T> items = [];
        for (var token = ""; ; )
        {
            var (page, error) = await fetchPage(PageSize, token);
            if (page is null)
                return new(null, error);

            items.AddRange(page.Items.OfType<T>());
            var progress = Math.Min(items.Count * 100f / estimate, 99);
            _uiLoading.Value100 = progress;
            Log.Info($"{progress} {what} item count {items.Count}");
            if (string.IsNullOrEmpty(page.ContinuationToken) || page.ContinuationToken == token)
                break;
            token = page.ContinuationToken;
        }
        _uiLoading.Value100 = 100;
        return new(items, null);
    }
}
