namespace Brawlix.Content;

/// <summary>A folder's share of the address book. Every class that implements this is found and asked once.</summary>
interface IContentSource
{
    void AddTo(AddressBook book);
}

/// <summary>The address book of everything authored for the game.</summary>
public static class GameContent
{
    public static AddressBook Book { get; } = Gather();

    /// <summary>A new instance of every class of the content that implements an interface, in the order of their names.</summary>
    internal static IEnumerable<T> All<T>() =>
        typeof(GameContent)
            .Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);

    static AddressBook Gather()
    {
        var book = new AddressBook();
        foreach (var source in All<IContentSource>())
            source.AddTo(book);
        return book;
    }
}
