/*
 * Checks that a save survives the death of the process that writes it. Run gives each trial a
 * temporary folder, in which KillWhileSaving starts the story as a child process and watches for
 * the ".next" file beside the save. It kills the child shortly after that file appears;
 * CheckNextStart then starts a game on the same folder and compares it with the save as read
 * before.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Runtime.Data.ValueObject;

namespace Smitten.Playtest;

/// <summary>What one kill left. <paramref name="Problem"/> is null when the next start found the old state or the new.</summary>
public sealed record KillResult(bool WasMidWrite, string? Problem);

/// <summary>Lets the game play its story in a process of its own, and kills that while it is saving.</summary>
public static class KillTrial
{
    private const int MostSaves = 8;

    public static KillResult Run(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("smitten-kill-");
        try
        {
            var save = Path.Combine(folder.FullName, SaveFile.FileName);
            var before = KillWhileSaving(folder.FullName, save, new SeededRandom(seed));
            // Looked up before CheckNextStart, which runs a game in this same folder.
            var wasMidWrite = folder.GetFiles(SaveFile.FileName + "*.next").Length > 0;
            return new KillResult(wasMidWrite, CheckNextStart(folder.FullName, before));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Returns the save as it was just before.</summary>
    private static JsonObject KillWhileSaving(string folder, string save, Random random)
    {
        string[] arguments = [typeof(KillTrial).Assembly.Location, "story", "--data-dir", folder];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Drains the redirected output, since a full pipe would block the child.
        game.BeginOutputReadLine();
        var before = "{}";
        // Lets up to seven saves pass, then stops in the next. The save is read while no ".next"
        // file is seen; until a first save exists, "{}" stands for it and demands nothing later.
        for (var saves = random.Next(1, MostSaves + 1); saves > 0; saves--)
        {
            AwaitSibling(game, save, exists: false);
            before = File.Exists(save) ? File.ReadAllText(save) : before;
            AwaitSibling(game, save, exists: true);
        }
        // Varies how far the write has got when the kill lands.
        Thread.SpinWait(random.Next(20_000));
        game.Kill();
        game.WaitForExit();
        return JsonNode.Parse(before)!.AsObject();
    }

    /// <summary>
    /// Polls without sleeping, because the file may exist only briefly.
    /// </summary>
    private static void AwaitSibling(Process game, string save, bool exists)
    {
        while (File.Exists(save + ".next") != exists)
            if (game.HasExited)
                throw new PlaytestFailure("The game ended before it could be killed.");
    }

    private static string? CheckNextStart(string folder, JsonObject before)
    {
        using var run = new GameRun(new RunOptions { DataFolder = folder });
        new Player(run).StartFromMenu();
        var oldLevel = (int?)before[RD_PlayerData.SaveKey]?[nameof(PlayerVo.CurrentLevel)] ?? 1;
        var level = SaveFile.Load(RD_PlayerData.SaveKey, new PlayerVo()).CurrentLevel;
        // Reports the first problem found: a log line, a lost key, then a lower level. A higher
        // level passes, as the kill may land after the new state was written: with 4 saved before,
        // 5 is fine and 3 is not.
        return run.Errors.Concat(run.Logged(SaveFile.FileName)).Select(line => line.Text).FirstOrDefault()
            ?? before
                .Where(entry => !SaveFile.Has(entry.Key))
                .Select(entry => $"\"{entry.Key}\" is lost.")
                .FirstOrDefault()
            ?? (level < oldLevel ? $"Level {oldLevel} was saved, but level {level} is found." : null);
    }
}
