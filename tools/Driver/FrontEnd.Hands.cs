using Brawlix.Platform;

namespace Brawlix.Driver;

// What a player sees and does.
public sealed partial class FrontEnd
{
    const float SmallestText = 16;

    /// <summary>The labels on show, whether something lies over them or not.</summary>
    public IEnumerable<Label> Labels =>
        Canvas
            .All.SelectMany(canvas => canvas.Object.FindAllBelow<Label>())
            .Where(label => label.IsVisible && label.Text != "")
            .Distinct();

    public List<string> Texts => [.. Labels.Select(label => label.Text)];

    /// <summary>The text of the toast while it is up.</summary>
    public string? Toast => !IsLegacy && Controller._uiToast.Active ? Controller._textToast.Text : null;

    /// <summary>The text of the controller's error popup while it is up.</summary>
    public string? Error =>
        !IsLegacy && Controller._uiPopupError.Object.Active ? Controller._uiPopupError.TextErrorInfo.Text : null;

    public bool IsLoading => !IsLegacy && Controller.CanvasLoading.Active;

    public AdvertSpot? Advert => SceneList.Current.Find<AdvertSpot>();

    /// <summary>Lets two ticks pass, and tells of each text that is cut, or too small other than in passing.</summary>
    public List<string> IllegibleTexts()
    {
        Tick();
        var scales = Labels.ToDictionary(label => label, label => label.Object.WorldScale);
        Tick();
        return
        [
            .. from label in Labels
            let isAtRest = scales.GetValueOrDefault(label) == label.Object.WorldScale
            where label.IsCut || (isAtRest && MathF.Round(label.ShownSize, 1) is > 0 and < SmallestText)
            select $"\"{label.Text}\" is {(label.IsCut ? "cut" : $"only {label.ShownSize:F1} high")}",
        ];
    }

    /// <summary>The view or other component of a type that is active now.</summary>
    public T View<T>()
        where T : class => SceneList.Current.Find<T>() ?? throw Stopped($"No {typeof(T).Name} is on show.");

    /// <summary>The topmost control within reach whose object has this name, or else that bears this text.</summary>
    public Control? Reachable(string nameOrText)
    {
        var controls = Reach.Controls();
        return controls.FindLast(control => control.Object.Name == nameOrText)
            ?? controls.FindLast(control =>
                control.Object.FindAllBelow<Label>().Exists(label => label.Text == nameOrText)
            );
    }

    /// <summary>Waits until a control can be reached, clicks it with the pointer, and lets the game come to rest.</summary>
    public void Click(Control control)
    {
        RunUntil(() => Reach.Click(control), text: $"{control} can be clicked");
        TakeIn();
    }

    /// <inheritdoc cref="Click(Control)"/>
    public void Click(params IEnumerable<string> namesOrTexts)
    {
        foreach (var nameOrText in namesOrTexts)
        {
            RunUntil(() => Reachable(nameOrText) is not null, text: $"\"{nameOrText}\" can be clicked");
            Click(Reachable(nameOrText)!);
        }
    }

    public void Press(Key key)
    {
        Devices.Current.ReportTap(key);
        TakeIn();
    }

    /// <summary>Clicks a field, by default the topmost, and types over what it holds.</summary>
    public void Type(string text, TextField? field = null)
    {
        field ??=
            Reach.Controls().OfType<TextField>().LastOrDefault() ?? throw Stopped("There is no field to type in.");
        Click(field);
        Devices.Current.ReportText(new string('\b', field.Text.Length) + text);
        TakeIn();
    }

    /// <summary>Sits through the rewarded advert that is on show.</summary>
    public void WatchAdvert()
    {
        _ = View<AdvertSpot>();
        RunUntil(() => Advert is null);
        Settle();
    }

    void TakeIn()
    {
        RunUntil(() => !Devices.Current.HasPendingReports);
        Settle();
    }
}
