namespace Brawlix.Legacy;

/// <summary>Owns some state, and tells its observers when that has changed.</summary>
public abstract class MonoObservable : Component
{
    /// <summary>In the order in which they subscribed.</summary>
    public readonly List<MonoObserver> listObserver = [];

    public abstract bool CheckValueChange();

    /// <summary>Registers an observer and has it draw at once.</summary>
    public void AddObserver(MonoObserver observer)
    {
        listObserver.Add(observer);
        ReObserve(observer);
    }

    public void RemoveObserver(MonoObserver observer) => listObserver.RemoveAll(entry => entry == observer);

    public void ReObserve(MonoObserver observer) => observer.OnModelChange(this);

    public void Publish() => listObserver.ForEach(ReObserve);
}
