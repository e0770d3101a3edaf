namespace Brawlix.Workbench.Gallery;

/// <summary>Pictures by which to judge one kind of content.</summary>
abstract class GalleryPage(string name)
{
    public string Name => name;

    /// <summary>The pictures with their file names, less the extension.</summary>
    public abstract IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen);
}
