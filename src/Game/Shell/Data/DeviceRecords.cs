namespace Brawlix.Shell;

/// <summary>A record of the data store that also lasts on the device, as JSON under its key.</summary>
public interface IDeviceRecord
{
    static abstract GlobalPlayerPrefKey Key { get; }
}

/// <summary>A record that only holds on the UTC day of its date.</summary>
public interface IDailyRecord : IDeviceRecord
{
    DateTime DateTime { get; set; }
}

public static class DeviceRecords
{
    /// <summary>Changes a record, sets it back and writes it to the device.</summary>
    public static void ChangeAndSave<T>(this DataPref store, Action<T> change)
        where T : DataComponentBase, IDeviceRecord => Preferences.Current.SetRecord(T.Key, store.Change(change));

    public static T? Load<T>()
        where T : class, IDeviceRecord => Preferences.Current.GetRecord<T>(T.Key);

    /// <summary>The stored record, or a fresh one when none is stored or its day is over.</summary>
    public static T LoadForToday<T>()
        where T : class, IDailyRecord, new() =>
        Load<T>() is { } stored && stored.DateTime.ToUniversalTime().Date >= Clock.UtcNow.Date
            ? stored
            : new T { DateTime = Clock.UtcNow };
}
