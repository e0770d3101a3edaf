namespace Brawlix.Abilities;

/// <summary>Sits on the model to pass the throw of the lobbing move on to its caster.</summary>
public sealed class OssikVoidraEvent : Component
{
    public required VoidraCaster voidraCaster;

    [Message]
    public void ActivateEffect() => voidraCaster.ActivateEffect();
}
