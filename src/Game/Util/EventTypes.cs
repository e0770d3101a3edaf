namespace Yorvex.Util;

/// <summary>An event that carries a text.</summary>
public sealed class EventString : Signal<string>;

/// <summary>An event that carries two texts.</summary>
public sealed class EventStringString : Signal<string, string>;
