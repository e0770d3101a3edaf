namespace Brawlix.Battle;

/// <summary>Raises an event whenever a collider with a certain tag enters its trigger.</summary>
public sealed class TriggerEvent : Component, ITriggerListener
{
    public readonly Signal eventEnterTrigger = new();
    public string enterTag = "";
    public bool isActive = true;

    public void Disable() => isActive = false;

    public void OnOverlapBegin(Collider other)
    {
        if (isActive && other.Object.Tag == enterTag)
            eventEnterTrigger.Raise();
    }
}
