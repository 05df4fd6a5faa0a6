namespace Smitten.Desktop;

/// <summary>The game cannot start. The message is one sentence for the player, which says what to do.</summary>
public sealed class StartupException(string sentence) : Exception(sentence);
