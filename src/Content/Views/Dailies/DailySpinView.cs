/*
 * Builds the daily wheel screen: prize slots in a ring, a hidden group of highlights, a needle,
 * and a panel with two spin buttons and their counts. Build assembles these and hands their
 * objects to a UIDailySpin. A slot's index ties the parts together: it sets the angle of the prize
 * place, the turn and the name of the highlight, and the turn of the needle. Index 0 is at the top
 * and the indices run clockwise.
 */
using Brawlix.Screens;
using Yorvex.Util;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The daily wheel under its fairground lights, beside the two ways to spin it.</summary>
sealed class DailySpinView : IContentSource
{
    const float Diameter = 660;
    const float SlotRadius = 206;
    /// <summary>
    /// Undoes the scale in UIDailySpin.SlotScale: the product of the two is Tiles.SmallestScale.
    /// </summary>
    const float SlotZoom = Tiles.SmallestScale / UIDailySpin.SlotScale;
    const float BulbRadius = 306;
    /// <summary>
    /// Keep this even. Bulb alternates by parity, so with an odd count the last bulb and bulb 0
    /// would throb alike.
    /// </summary>
    const int Bulbs = 24;
    const float DegreesPerSlot = 360f / UIDailySpin.SlotCount;
    const float NeedleLength = 100;
    /// <summary>
    /// The needle's 100-unit image is centred 96 above the middle and so spans 46 to 146, which
    /// tucks its foot inside the 140-wide hub.
    /// </summary>
    const float NeedleReach = 96;

    public void AddTo(AddressBook book) => book.Add(StateView(States.DailySpin, Build));

    static Widget Build()
    {
        // The order matters: ItemContainer receives these objects by slot index.
        Widget[] slots = [.. Enumerable.Range(0, UIDailySpin.SlotCount).Select(Slot)];
        var focus = Group(Enumerable.Range(0, UIDailySpin.SlotCount).Select(Highlight)).Hidden();
        var lit = focus.Object.Add(new ToggleObjectGroup { Container = focus.Object });

        // The needle stays on the hub when no slot is lit, pointing at the slot that was lit last.
        var needle = Group(Image(WheelArt.Needle, NeedleLength).At(Anchor.Center, 0, NeedleReach))
            .Named("Needle")
            .Sized(Diameter);
        // The string is parsed as a slot index, which is why Highlight names its objects with a
        // bare number. Any other name would throw here.
        lit.OnToggleObject.Add(slot => needle.Object.LocalRotation = Tilt(int.Parse(slot)));
        var wheel = Image(WheelArt.Face, Diameter)
            .With(Enumerable.Range(0, Bulbs).Select(Bulb))
            .With(slots)
            .With(focus, needle, Image(WheelArt.Hub, 140))
            .PoppingIn();

        var controls = Panel(
                Body("Every spin wins a prize.\nNew prizes come every day!"),
                Inset(Count("Free spins", out var spins), MainButton("SPIN!").Gleaming().As(out var spin)),
                Inset(
                    Count("Bonus spins", out var advertSpins),
                    Button("Watch & Spin", Palette.Blue, Icon.Advert).Wide(290).As(out var advertSpin)
                )
            )
            .Padded(new Edges(26, 56, 26, 32))
            .At(Anchor.Center, 374, -10)
            .Wide(400)
            .With(Ribbon("Daily Spin", Palette.Pink).Astride(Anchor.Top).Wide(470))
            .SlidingIn(60, 0);

        return Group(
                Backdrop().FadingIn(),
                Group(Rays(Palette.Gold, 1100), wheel).At(Anchor.Center, -220).Sized(Diameter),
                controls,
                CloseButton().At(Anchor.TopRight, -ScreenMargin, -16).As(out var close),
                MenuKit.RewardPopup(out var popup)
            )
            .Carrying(new SoundOnShow { Sound = Sfx.Popup })
            .Carrying(
                new UIDailySpin
                {
                    Spin = wheel.Object,
                    Focus = lit,
                    ButtonClose = close,
                    ButtonSpin = spin,
                    ButtonSpinAds = advertSpin,
                    TextSpinCount = spins,
                    TextSpinAdsCount = advertSpins,
                    ItemContainer = [.. slots.Select(slot => slot.Object)],
                    UIPopupReward = popup,
                }
            );
    }

    static Widget Count(string name, out Label count) =>
        Row(
                Gap,
                Heading(name),
                Spacer(),
                Heading().Colored(Palette.Gold.Lit).Carrying(new JumpOnChange()).As(out count)
            )
            .Wide(280);

    static Widget Slot(int index) =>
        Around(Tiles.Holder(1), index * DegreesPerSlot, SlotRadius)
            .Set(slot => slot.Object.LocalScale = new Vector3(SlotZoom));

    /// <summary>
    /// The art lights the slot at the top, so one sprite serves all slots once it is turned.
    /// </summary>
    static Widget Highlight(int index) =>
        Image(WheelArt.Highlight).Set(light => light.Object.LocalRotation = Tilt(index)).Named($"{index}").Hidden();

    /// <summary>
    /// Negative, because a positive turn about z runs anticlockwise. With 8 slots, slot 2 would
    /// give -90 degrees and point right.
    /// </summary>
    static Quaternion Tilt(int slot) => Quaternion.Angles(0, 0, -slot * DegreesPerSlot);

    // Neighbours swell and shrink in turn.
    static Widget Bulb(int index) =>
        Around(Image(WheelArt.Bulb, 26), index * 360f / Bulbs, BulbRadius)
            .Carrying(new Idling { Throb = index % 2 == 0 ? 0.3f : -0.3f, Period = 0.8f });

    static Widget Around(Widget widget, float degreesClockwise, float radius)
    {
        // SinCosPi counts in half turns, hence the 180. Sine goes to x and cosine to y, so 0
        // degrees is straight up and 90 degrees gives (radius, 0).
        var (sin, cos) = float.SinCosPi(degreesClockwise / 180);
        return widget.At(Anchor.Center, sin * radius, cos * radius);
    }
}
