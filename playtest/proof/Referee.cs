/*
 * Turns a run's log and player level into rules that throw as soon as one is broken. The
 * constructor hooks Inspect to the end of each frame; it passes new log lines to Read, which
 * tracks starts and outcomes, and then checks any change of level against what those lines allow.
 */
using Runtime.Data.ValueObject;

namespace Smitten.Playtest;

/// <summary>Watches a run, frame by frame, for what must never happen whatever the finger does.</summary>
internal sealed class Referee
{
    private const string SkipRequest = Outcomes.AdvertRequest + "skip_level_rw";

    private readonly GameRun run;
    private int linesRead;
    private int level = SaveFile.Load(RD_PlayerData.SaveKey, new PlayerVo()).CurrentLevel;
    private bool isStarted;
    /// <summary>
    /// Permission for one step up: given by a success or a skip request, withdrawn by a start, used
    /// up by a change of level.
    /// </summary>
    private bool mayAdvance;

    public Referee(GameRun run)
    {
        this.run = run;
        run.AfterFrame += Inspect;
    }

    /// <summary>How many stages have started so far.</summary>
    public int Starts { get; private set; }

    /// <summary>When a stage last started or ended, in the run's seconds.</summary>
    public double LastProgress { get; private set; }

    private static int Level => Assets.Require<RD_PlayerData>(RD_PlayerData.Path).PlayerVo.CurrentLevel;

    private void Inspect()
    {
        // The log comes first, so a success logged in this frame already permits this frame's
        // change of level.
        for (; linesRead < run.Log.Count; linesRead++)
            Read(run.Log[linesRead]);
        if (Level == level)
            return;
        var isSetInConsole = Player.Sees("btnCloseConsole");
        // Without the console, only a permitted step of one passes: after a success 4 may become
        // 5, but never 6.
        if (!isSetInConsole && (Level != level + 1 || !mayAdvance))
            throw new PlaytestFailure($"The level went from {level} to {Level} without cause.");
        (level, mayAdvance) = (Level, false);
    }

    private void Read(LogLine line)
    {
        bool Says(string text) => line.Text.StartsWith(text, StringComparison.Ordinal);

        if (line.Level == LogLevel.Error)
            throw new PlaytestFailure($"An error was logged: {line.Text}");
        if (Says(Outcomes.Start))
            (isStarted, mayAdvance, LastProgress, Starts) = (true, false, line.Seconds, Starts + 1);
        mayAdvance |= Says(Outcomes.Success) || Says(SkipRequest);
        if (!Says(Outcomes.Success) && !Says(Outcomes.Failure))
            return;
        if (!isStarted)
            throw new PlaytestFailure($"\"{line.Text}\" is a second outcome for one start.");
        (isStarted, LastProgress) = (false, line.Seconds);
    }
}
