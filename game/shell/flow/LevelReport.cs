/*
 * Sends each event to analytics and to the log under one identifier. The callers work that number
 * out, so a start and its outcome match only if both are given the same one.
 */
namespace Runtime.Controller.Scene;

/// <summary>Tells analytics and the log how a stage fares.</summary>
internal static class LevelReport
{
    public static void Started(long identifier)
    {
        Analytics.LogLevelStarted($"{identifier}");
        Log.Message($"Level Start => {identifier}");
    }

    public static void Succeeded(long identifier)
    {
        Analytics.LogLevelSucceeded($"{identifier}", 0);
        Log.Message($"Level Success => {identifier}");
    }

    public static void Failed(long identifier)
    {
        Analytics.LogLevelFailed($"{identifier}", 0);
        Log.Message($"Level Fail => {identifier}");
    }
}
