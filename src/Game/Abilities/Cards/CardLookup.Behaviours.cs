using System.Collections.Frozen;

namespace Brawlix.Abilities;

// A card's behaviour is the class that is named after its id: CH_XK_01_007 for "xk_01_007".
public sealed partial class CardLookup
{
    const string ClassPrefix = "CH_";

    static readonly FrozenDictionary<string, Type> BehaviourClasses = typeof(_BaseCardBehavior)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(_BaseCardBehavior)))
        .ToFrozenDictionary(type => type.Name, StringComparer.OrdinalIgnoreCase);

    /// <summary>Adds a card's behaviour to an object. Binding it to its fighter is left to the caller.</summary>
    public static _BaseCardBehavior? CreateCardBehavior(string? cardId, SceneObject? target)
    {
        if (string.IsNullOrEmpty(cardId) || !target.Exists())
        {
            Log.Error("Invalid cardId or target GameObject");
            return null;
        }
        if (BehaviourClasses.TryGetValue(ClassPrefix + cardId, out var type))
            return target.Add((_BaseCardBehavior)Activator.CreateInstance(type)!);

        Log.Error($"UnDefine Card Behavior for  Card ID: {cardId}");
        return null;
    }

    internal static string IdOfBehaviour(Type type) =>
        type.Name.StartsWith(ClassPrefix, StringComparison.Ordinal)
            ? type.Name[ClassPrefix.Length..].ToLowerInvariant()
            : "";
}
