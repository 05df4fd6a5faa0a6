/*
 * Checks what the desktop program does with its data folder: opening it, claiming it for one
 * running instance, keeping a bounded log and writing a crash report. The tests work on real files
 * under the inherited DataFolder property, so the class of the same name is written out in full.
 * Refusals come as StartupException, and their messages are checked too.
 */
using Smitten.Desktop;

namespace Smitten.Tests.Desktop;

public sealed class DataFolderTests : WorldTest
{
    [Theory]
    [InlineData("file/below", "cannot write to the folder")]
    [InlineData("file", "since that is a file")]
    public void AFolderThatCannotBeMadeIsRefused(string chosen, string told)
    {
        // A plain file stands in the way: "file" names it directly, while "file/below" needs it as
        // a parent folder, so the two cases meet different messages.
        File.WriteAllText(Path.Combine(DataFolder, "file"), "");

        var failure = Assert.Throws<StartupException>(() =>
            Smitten.Desktop.DataFolder.Open(Path.Combine(DataFolder, chosen))
        );

        Assert.Contains(told, failure.Message);
        Assert.Contains("--data-dir", failure.Message);
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheNewestLines()
    {
        var log = new LogFile(DataFolder, mostBytes: 200);
        for (var i = 0; i < 100; i++)
            log.Append($"line {i}");

        string[] Lines(string name) => File.ReadAllLines(Path.Combine(DataFolder, name));
        string[] kept = [.. Lines(LogFile.OlderName), .. Lines(LogFile.Name)];
        Assert.InRange(kept.Length, 20, 51);
        Assert.Equal(Enumerable.Range(100 - kept.Length, kept.Length).Select(i => $"line {i}"), kept);
    }

    [Fact]
    public void ACrashLeavesWhatIsNeededToRepeatIt()
    {
        Library.AddScene("Picnic", () => new SceneObject("picnic"));
        SceneLoader.Load("Picnic");
        Step();

        var told = CrashLog.Write(DataFolder, seed: 4711, new InvalidOperationException("ants"));

        var path = Path.Combine(DataFolder, CrashLog.Name);
        Assert.Contains(path, told);
        // With (?s) the dots run across line ends, so the pattern fixes the order of the parts but
        // not where lines break.
        Assert.Matches(@"(?s)Smitten \d+\.\d+\.\d+.*scene: Picnic.*seed: 4711.*ants", File.ReadAllText(path));
    }

    [Theory]
    [InlineData("x11", null, true)]
    [InlineData(null, "", true)]
    [InlineData("x11", "true", false)]
    [InlineData("offscreen", null, false)]
    [InlineData("dummy", null, false)]
    public void ACrashIsToldInABoxOnlyWhereSomeoneSeesIt(
        string? videoDriver,
        string? continuousIntegration,
        bool isTold
    )
    {
        Assert.Equal(isTold, CrashLog.IsToldInBox(videoDriver, continuousIntegration));
    }

    [Fact]
    public void ASecondStartIsRefusedUntilTheFirstHasEnded()
    {
        // The second claim is tried while the first is still held; the end of this using statement
        // releases it, which lets the claim below succeed.
        using (Smitten.Desktop.DataFolder.Claim(DataFolder))
            Assert.Throws<StartupException>(() => Smitten.Desktop.DataFolder.Claim(DataFolder));
        Smitten.Desktop.DataFolder.Claim(DataFolder)!.Dispose();
    }

    [Fact]
    public void AFolderInThePlaceOfTheLockIsRefusedRatherThanLetEveryStartIn()
    {
        Directory.CreateDirectory(Path.Combine(DataFolder, "running.lock"));
        var failure = Assert.Throws<StartupException>(() => Smitten.Desktop.DataFolder.Claim(DataFolder));
        Assert.Contains("running.lock is a folder", failure.Message);
    }
}
