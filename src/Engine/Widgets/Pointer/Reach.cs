namespace Brawlix.Engine.Widgets;

/// <summary>Tells which controls a player could press now, and presses them as a player would.</summary>
public static class Reach
{
    static readonly float[] Shares = [0.5f, 0.15f, 0.85f];

    /// <summary>The controls within reach, scrolling allowed, in the order in which they are drawn.</summary>
    public static List<Control> Controls() =>
        [
            .. Canvas.All.SelectMany(canvas =>
                canvas
                    .Object.FindAllBelow<Control>()
                    .Where(control => control.Object.FindAbove<Canvas>() == canvas && Includes(control))
            ),
        ];

    public static bool Includes(Control control)
    {
        if (!control.IsOperable || !control.TakesPointer || !control.IsVisible)
            return false;
        if (OpenPixel(control) is not null)
            return true;

        var places = ViewsAround(control)
            .Select(view => (view.Content.Object, view.Content.Object.LocalPosition))
            .ToList();
        var isOpen = Reveal(control) is not null;
        places.ForEach(place => place.Object.LocalPosition = place.LocalPosition);
        return isOpen;
    }

    /// <summary>Scrolls a control into view and reports a click on it to the devices; it lands within two ticks.</summary>
    /// <returns>False, with nothing done, when the control is out of reach.</returns>
    public static bool Click(Control control)
    {
        if (!Includes(control) || (OpenPixel(control) ?? Reveal(control)) is not { } pixel)
            return false;
        Devices.Current.ReportPointer(pixel);
        Devices.Current.ReportTap(Key.Pointer);
        return true;
    }

    /// <summary>Presses a button for a key that stands for it, if the pointer could press it too.</summary>
    public static void Press(Button button)
    {
        if (Includes(button))
            button.OnClick();
    }

    static Vector2? Reveal(Control control)
    {
        foreach (var view in ViewsAround(control))
            view.Reveal(control);
        return OpenPixel(control);
    }

    static IEnumerable<ScrollView> ViewsAround(Widget widget)
    {
        for (var around = widget.Parent; around is not null; around = around.Parent)
        {
            if (around is ScrollView { CanScroll: true } view)
                yield return view;
        }
    }

    static Vector2? OpenPixel(Control control)
    {
        foreach (var share in Shares.SelectMany(_ => Shares, (x, y) => new Vector2(x, y)))
        {
            var pixel = control.ScreenPointAt(share);
            if (
                pixel == Vector2.Clamp(pixel, default, Host.Current.ScreenSize)
                && PointerRouter.ControlAt(pixel) == control
            )
                return pixel;
        }
        return null;
    }
}
