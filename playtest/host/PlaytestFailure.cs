namespace Smitten.Playtest;

/// <summary>The game did not do what a bot, a script or a check expected of it.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
