namespace Yorvex.Util;

/// <summary>An event that carries a text.</summary>
public sealed class EventString : Signal<string>;

/// <summary>An event that carries two texts.</summary>
public sealed class EventStringString : Signal<string, string>;

/// <summary>An event that carries a collider.</summary>
public sealed class EventCollider : Signal<Collider>;

/// <summary>An event that carries a contact.</summary>
public sealed class EventCollision : Signal<Contact>;
