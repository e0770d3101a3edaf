/*
 * Runs the discovered gallery pages, or the one named by --only, against one shared Offscreen and
 * saves each picture as a PNG in the --out folder. SelectMany pulls the pictures one at a time, so
 * a page that yields has each one saved and disposed before it draws the next.
 */
namespace Brawlix.Workbench.Gallery;

/// <summary>Saves the pictures of every gallery page, or of one.</summary>
sealed class GalleryTool() : Tool("gallery", "Save sheets of the game's models, moves, effects and widgets")
{
    static readonly GalleryPage[] Pages = [.. Discovery.All<GalleryPage>()];

    readonly Option<string> folder = new("--out") { Description = "The folder to write to", Required = true };
    readonly Option<string> only = new Option<string>("--only")
    {
        Description = "The one page to draw",
    }.AcceptOnlyFromAmong([.. Pages.Select(page => page.Name)]);

    protected override Option[] Options => [folder, only];

    protected override object Run(ParseResult arguments, Faults faults)
    {
        using var offscreen = new Offscreen(faults);
        // Without --only, each page's name is compared with itself, so all pages pass.
        var chosen = Pages.Where(page => page.Name == (arguments.GetValue(only) ?? page.Name));
        List<string> files = [];
        foreach (var (name, image) in chosen.SelectMany(page => page.Draw(offscreen)))
        {
            files.Add(Path.Combine(arguments.GetRequiredValue(folder), $"{name}.png"));
            using (image)
                image.Save(files[^1]);
        }
        return new { Files = files };
    }
}
