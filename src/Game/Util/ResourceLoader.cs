namespace Brawlix.Util;

/// <summary>Fetches pictures and templates by name, and remembers the answers.</summary>
/// <remarks>No scene of ours asks for this; it is kept for scenes that want pictures and templates by name.</remarks>
public sealed class ResourceLoader : MonoSingleton<ResourceLoader>
{
    readonly Dictionary<string, Template> dictTemplate = [];
    readonly Dictionary<string, Sprite?> dictSprite = [];

    /// <summary>The picture at exactly that address, fetched anew.</summary>
    public Sprite? LoadTexture(string url) => AddressBook.Current.Find<Sprite>(url);

    /// <summary>The picture of a path's bare file name.</summary>
    public Sprite? LoadSprite(string url)
    {
        var key = Path.GetFileNameWithoutExtension(url);
        return dictSprite.TryGetValue(key, out var known) ? known : dictSprite[key] = LoadTexture(key);
    }

    /// <summary>A new instance of the template of that name.</summary>
    public SceneObject? LoadTemplateFromResource(string name)
    {
        if ((dictTemplate.GetValueOrDefault(name) ?? AddressBook.Current.Find<Template>(name)) is { } template)
            return (dictTemplate[name] = template).Instantiate();
        Log.Error($"There is no template named {name}.");
        return null;
    }
}
