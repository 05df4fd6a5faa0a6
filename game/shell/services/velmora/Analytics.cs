/*
 * Turns level starts, level ends and free events into dictionaries, which all pass through Send to
 * the EventFile. A start should be logged before its end, because the replay mark and the measured
 * duration rest on the state that the last start left in the Session. The highest level started is
 * kept apart from that, in Preferences.
 */
using Parameters = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Velmora;

/// <summary>A local stand-in for an analytics service: events go to the <see cref="EventFile"/> and nowhere else.</summary>
public static class Analytics
{
    public const string LevelId = "level_id";
    private const string HighestLevelKey = "vl_last_level";

    private static Session State => World.Service<Session>();

    public static void LogLevelStarted(string levelID, Parameters? parameters = null)
    {
        // Compared before the next line overwrites it. Only the start just before counts: 5, 5 is
        // a replay, but the last of 5, 6, 5 is not.
        var replay = levelID == State.LastStarted;
        (State.LastStarted, State.StartTime) = (levelID, Clock.UnscaledTime);
        // An identifier that is no number leaves the highest level as it is. One of at least
        // IdentifiersPerLevel is cut down to its level by whole division, and a smaller one is
        // taken as the level itself.
        if (long.TryParse(levelID, out var number))
            KeepHighest(
                number >= PlayerProgress.IdentifiersPerLevel ? number / PlayerProgress.IdentifiersPerLevel : number
            );
        Send("level_started", parameters, (LevelId, levelID), ("replay", replay));
    }

    /// <summary>With 0 seconds, the duration is the real time since the last start.</summary>
    public static void LogLevelSucceeded(string levelID, int seconds, Parameters? parameters = null) =>
        SendEnd("level_succeeded", levelID, seconds, parameters);

    public static void LogLevelFailed(string levelID, int seconds, Parameters? parameters = null) =>
        SendEnd("level_failed", levelID, seconds, parameters);

    public static void LogEvent(string eventName, Parameters? parameters = null) => Send(eventName, parameters);

    public static void ShowABTestPanel() =>
        TextSheet.Show(
            Terms.Text("ab_title"),
            Terms.Text(
                "ab_state",
                State.Sent,
                State.LastStarted ?? "-",
                Preferences.Load(HighestLevelKey, 0L),
                EventFile.Name
            )
        );

    private static void KeepHighest(long level)
    {
        if (level > Preferences.Load(HighestLevelKey, 0L))
            Preferences.Save(HighestLevelKey, level);
    }

    private static void SendEnd(string name, string levelID, int seconds, Parameters? parameters)
    {
        // Unscaled time keeps running while an advert holds the game's clock at 0, so that wait
        // counts too.
        var duration = seconds != 0 ? seconds : (int)Math.Round(Clock.UnscaledTime - State.StartTime);
        Send(name, parameters, (LevelId, levelID), ("level_duration", duration));
    }

    private static void Send(string name, Parameters? parameters, params ReadOnlySpan<(string, object)> standard)
    {
        var fields = new Dictionary<string, object> { ["event"] = name, ["time"] = Clock.Now };
        foreach (var (key, value) in standard)
            fields[key] = value;
        // Added last, so a caller's parameter replaces a standard field of the same name, even the
        // event or the time.
        foreach (var (key, value) in parameters ?? Enumerable.Empty<KeyValuePair<string, object>>())
            fields[key] = value;
        // Counts attempts: Append only logs a failed write, so a lost event is included.
        State.Sent++;
        EventFile.Append(fields);
    }

    private sealed class Session
    {
        public string? LastStarted { get; set; }
        public double StartTime { get; set; }
        public int Sent { get; set; }
    }
}
