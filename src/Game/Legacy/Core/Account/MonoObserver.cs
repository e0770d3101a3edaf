namespace Brawlix.Legacy;

/// <summary>A panel that draws itself anew whenever the state that it watches is published.</summary>
public abstract class MonoObserver : Component
{
    public MonoObservable? observeTarget;

    public abstract void OnModelChange(MonoObservable model);

    public void Subscribe(MonoObservable? target)
    {
        if (!target.Exists())
            return;
        observeTarget = target;
        if (!IsSubscribe(target))
            target.AddObserver(this);
    }

    public bool IsSubscribe(MonoObservable? target) => target.Exists() && target.listObserver.Contains(this);

    public void ReObserve() => observeTarget?.ReObserve(this);

    protected override void OnDestroy() => observeTarget?.RemoveObserver(this);
}
