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

    static AddressBook Gather()
    {
        var book = new AddressBook();
        var sources = typeof(GameContent)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentSource)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var source in sources)
            ((IContentSource)Activator.CreateInstance(source)!).AddTo(book);
        return book;
    }
}
