namespace Brawlix.Util;

/// <summary>The base of a data table of which a world has one, found at the address that is its type's name.</summary>
/// <remarks>The address book makes a new table for each world, so changes at run time never reach the source.</remarks>
public abstract class ScriptableSingleton<T>
    where T : ScriptableSingleton<T>, new()
{
    static readonly WorldLocal<T> cachedInstance = new(Load);

    public static string FileName => typeof(T).Name;

    public static string ResourcePath => FileName;

    public static T Instance => cachedInstance.Value;

    /// <summary>Called on a default table that stands in for a missing one.</summary>
    protected virtual void OnCreate() { }

    static T Load()
    {
        if (AddressBook.Current.Find<T>(ResourcePath) is { } authored)
            return authored;

        Log.Warning($"No instance of {FileName} found, using default values");
        var table = new T();
        table.OnCreate();
        return table;
    }
}
