using System.Collections.Concurrent;
using System.Reflection;

namespace Brawlix.Engine.Events;

/// <summary>Marks a component's method, with at most one parameter, as the receiver of the message of its name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MessageAttribute : Attribute;

/// <summary>Delivers messages by name, for senders that must not know who listens.</summary>
public static class Messages
{
    const BindingFlags InstanceMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<(Type, string), Receiver?> Receivers = new();

    /// <summary>Calls the receivers on an active object's components, disabled ones too, in their order.</summary>
    /// <returns>Whether anyone received the message.</returns>
    public static bool Send(this SceneObject target, string message, object? argument = null)
    {
        if (!target.IsActiveInScene)
            return false;

        var received = false;
        foreach (var component in target.Components)
        {
            if (component.IsDestroyed || Receivers.GetOrAdd((component.GetType(), message), Find) is not { } receiver)
                continue;
            received = true;
            _ = receiver.TakesArgument
                ? receiver.Method.Invoke(component, argument)
                : receiver.Method.Invoke(component);
        }
        return received;
    }

    static Receiver? Find((Type Type, string Message) key)
    {
        for (var type = key.Type; type is not null; type = type.BaseType)
        {
            foreach (var method in type.GetMethods(InstanceMethods))
            {
                if (method.Name == key.Message && Attribute.IsDefined(method, typeof(MessageAttribute)))
                    return new Receiver(MethodInvoker.Create(method), method.GetParameters().Length > 0);
            }
        }
        return null;
    }

    sealed record Receiver(MethodInvoker Method, bool TakesArgument);
}
