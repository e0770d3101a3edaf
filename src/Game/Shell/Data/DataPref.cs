namespace Plovex;

/// <summary>The base of the records that the data store holds.</summary>
public abstract class DataComponentBase;

/// <summary>The store through which screens share records: one of each type, with notice of every change.</summary>
public sealed class DataPref
{
    readonly Dictionary<Type, DataComponentBase> _dataComponents = [];
    readonly Dictionary<Type, object> _onValueChangedByType = [];

    public void AddData<T>(T data)
        where T : DataComponentBase
    {
        if (_dataComponents.ContainsKey(typeof(T)))
            Log.Warning($"Data component of type {typeof(T).Name} already exists.");
        else
            SetData(data);
    }

    /// <summary>The stored record itself: a change to it is seen by all, but only setting it tells anyone.</summary>
    public T? GetData<T>()
        where T : DataComponentBase
    {
        if (!_dataComponents.TryGetValue(typeof(T), out var data))
            Log.Warning($"Data component of type {typeof(T).Name} not found.");
        return (T?)data;
    }

    /// <summary>A record that is known to be there, because start-up or the road to this screen put it there.</summary>
    public T Read<T>()
        where T : DataComponentBase =>
        GetData<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is read before it was set.");

    public void SetData<T>(T newData)
        where T : DataComponentBase
    {
        _dataComponents[typeof(T)] = newData;
        InvokeValueChanged(newData);
    }

    /// <summary>Changes the stored record and sets it back.</summary>
    public T Change<T>(Action<T> change)
        where T : DataComponentBase
    {
        var data = Read<T>();
        change(data);
        SetData(data);
        return data;
    }

    public void SubscribeToValueChange<T>(Action<T> callback)
        where T : DataComponentBase => Changed<T>().Add(callback);

    public void UnsubscribeFromValueChange<T>(Action<T> callback)
        where T : DataComponentBase => Changed<T>().Remove(callback);

    void InvokeValueChanged<T>(T data) => Changed<T>().Raise(data);

    Signal<T> Changed<T>()
    {
        if (!_onValueChangedByType.TryGetValue(typeof(T), out var signal))
            _onValueChangedByType[typeof(T)] = signal = new Signal<T>();
        return (Signal<T>)signal;
    }
}
