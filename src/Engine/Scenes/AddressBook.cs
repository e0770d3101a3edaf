namespace Brawlix.Engine.Scenes;

/// <summary>Everything authored, by kind and address. It is filled once and then shared by all worlds.</summary>
public sealed class AddressBook
{
    readonly OrderedDictionary<(Type Kind, string Address), Func<object>> entries = [];

    public static AddressBook Current => World.Current.Book;

    /// <summary>Enters an asset that is made, or fetched, each time it is asked for.</summary>
    public AddressBook Add<T>(string address, Func<T> make)
        where T : class
    {
        if (!entries.TryAdd((typeof(T), address), make))
            throw new InvalidOperationException($"There is already a {typeof(T).Name} at \"{address}\".");
        return this;
    }

    public AddressBook Add(Template template) => Add(template.Name, () => template);

    public AddressBook Add(SceneTemplate scene) => Add(scene.Name, () => scene);

    public T? Find<T>(string address)
        where T : class => entries.TryGetValue((typeof(T), address), out var make) ? (T)make() : null;

    public T Get<T>(string address)
        where T : class =>
        Find<T>(address) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{address}\".");

    public IEnumerable<string> Addresses<T>() =>
        entries.Keys.Where(key => key.Kind == typeof(T)).Select(key => key.Address);
}
