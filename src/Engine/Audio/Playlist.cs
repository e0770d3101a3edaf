namespace Brawlix.Engine.Audio;

/// <summary>Looping tunes that take turns, without end.</summary>
public sealed record Playlist(params IReadOnlyList<Sound> Tunes);
