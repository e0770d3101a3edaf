/*
 * Finds icons by reflection, taking the public properties of Icon that are themselves of type
 * Icon, so a new one joins the sheet without a change here. One capture holds them all.
 */
using Brawlix.Content.Icons;
using Brawlix.Content.Theme;

namespace Brawlix.Workbench.Gallery;

/// <summary>Every icon, large and at the size of a button's.</summary>
sealed class IconsPage() : GalleryPage("icons")
{
    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        var icons = typeof(Icon).GetProperties().Where(property => property.PropertyType == typeof(Icon));
        using var world = offscreen.NewWorld(new PixelSize(1920, 1080));
        // GetValue(null) reads static properties; an instance property of type Icon would make it
        // throw.
        var cells = icons.Select(property => Cell((Icon)property.GetValue(null)!));
        Kit.Canvas(0, Kit.Backdrop(), Kit.Grid(100, 112, 4, cells));
        yield return (Name, offscreen.Capture(afterTicks: 1));
    }

    static Widget Cell(Icon icon) =>
        Kit.Group(
            Kit.Image(icon, 84).At(Anchor.Top),
            Kit.Image(icon, 24).At(Anchor.BottomLeft, 0, 4),
            Kit.Text(icon.Name, TextStyles.Plain(11)).At(Anchor.BottomLeft, 26, 8)
        );
}
