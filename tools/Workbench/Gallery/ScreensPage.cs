using Brawlix.Driver;

namespace Brawlix.Workbench.Gallery;

/// <summary>Screens of the real front end, reached by clicks and shot in a wide window and a narrow one. A text that is cut or too small is a fault.</summary>
abstract class ScreensPage(string name) : GalleryPage(name)
{
    static readonly (PixelSize Size, string Suffix)[] Windows = [(new(1024, 768), "_1024"), (PixelSize.Standard, "")];

    /// <summary>How long a screen is given to come in before it is shot.</summary>
    protected virtual float EntranceSeconds => 0.6f;

    public sealed override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        using var game = new FrontEnd();
        foreach (var picture in Visit(game))
        {
            foreach (var (size, suffix) in Windows)
            {
                game.Host.ScreenSize = size.ToVector();
                foreach (var fault in game.IllegibleTexts())
                    offscreen.Faults.Add($"In {picture}{suffix} the text {fault}.");
                yield return (picture + suffix, offscreen.Capture());
            }
        }
    }

    /// <summary>Takes the tour, and yields each name once its screen has come in.</summary>
    public IEnumerable<string> Visit(FrontEnd game)
    {
        foreach (var picture in Tour(game))
        {
            Devices.Current.ReportPointer(-Vector2.One);
            game.Run(EntranceSeconds);
            yield return picture;
        }
    }

    /// <summary>Starts the game and clicks through it, yielding a name, as a rule the state's, wherever a picture is due.</summary>
    protected abstract IEnumerable<string> Tour(FrontEnd game);
}
