namespace Brawlix.Desktop;

/// <summary>A reason why the program cannot start, as one sentence for the player.</summary>
public sealed class StartupException(string sentence) : Exception(sentence);
