/*
 * Checks that saved values survive damaged files, interrupted writes and a disk that refuses
 * writing. Most tests save through SaveFile, put text straight into the file or beside it, and
 * call Restart so that the next Load reads from disk again. They then look at the value returned,
 * at the neighbouring files ending in .next, .good and .damaged-1, and at the log.
 */
namespace Smitten.Tests.Core;

public sealed class SaveFileTests : WorldTest
{
    private string SavePath => Path.Combine(DataFolder, SaveFile.FileName);

    /// <summary>
    /// In turn: an empty file, one cut off in mid-name, a list where an object belongs, half of a
    /// surrogate pair, and a name given twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"level\": 7, \"na")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "level": 1, "name": "\ud800" }""")]
    [InlineData("{ \"level\": 1, \"level\": 2 }")]
    public void AnUnreadableFileIsSetAsideAndTheLastGoodOneUsed(string damaged)
    {
        SaveFile.Save("level", 7);
        File.WriteAllText(SavePath, damaged);
        Restart();

        // 7 can only come from the last good copy, since the fallback passed in is 1.
        Assert.Equal(7, SaveFile.Load("level", 1));
        SaveFile.Save("level", 8);
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Single(TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void AWriteThatWasCutShortLeavesTheOldState()
    {
        SaveFile.Save("picture", new byte[] { 1, 2, 3 });
        // A leftover .next file stands for a write that ended before the rename. It must not be
        // taken for the saved state.
        File.WriteAllText(SavePath + ".next", "{ \"pict");
        Restart();
        Assert.Equal([1, 2, 3], SaveFile.Load<byte[]>("picture", []));
    }

    [Fact]
    public void AValueOfTheWrongTypeGivesItsDefaultAndAWarning()
    {
        SaveFile.Save("level", "seven");
        Assert.Equal(1, SaveFile.Load("level", 1));
        Assert.Contains("\"level\"", Assert.Single(TakeLog(LogLevel.Warning)));
        // Saving over the value of the wrong type first keeps the old contents in the .damaged-1
        // file.
        SaveFile.Save("level", 2);
        Assert.Contains("seven", File.ReadAllText(SavePath + ".damaged-1"));
        // What is left was not read from a sound file, so it is no last good one.
        Assert.Contains("seven", File.ReadAllText(SavePath + ".good"));
    }

    [Fact]
    public void ALongUnreadableFileIsQuotedOnlyInPart()
    {
        File.WriteAllText(SavePath, "t" + new string('x', 5_000_000));
        Restart();

        Assert.Equal(1, SaveFile.Load("level", 1));
        Assert.All(TakeLog(LogLevel.Warning), line => Assert.InRange(line.Length, 1, 400));
    }

    [Fact]
    public void AValueOutsideTheShapeIsNeitherReadNorWritten()
    {
        var level = new Saved<int>("level", 1, value => value > 0) { IsRequired = true };
        File.WriteAllText(SavePath, """{ "level": 0 }""");
        var file = new KeyValueFile(SavePath, new SaveShape([level]));

        // The default declared in the shape wins over the -1 passed by the caller.
        Assert.Equal(1, file.Load("level", -1));
        Assert.True(file.WasDamaged);
        file.Save("level", -4);
        Assert.Contains("\"level\" holds -4", Assert.Single(TakeLog(LogLevel.Error)));
        // The damaged file no longer stands at its path, and the refused save puts none there.
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void TheFolderIsFlushedAfterTheRenameWherePossible()
    {
        // Flushing a folder is reported as not done on Windows, and likewise for a folder that
        // does not exist.
        Assert.Equal(!OperatingSystem.IsWindows(), AtomicFile.FlushFolder(DataFolder));
        Assert.False(AtomicFile.FlushFolder(Path.Combine(DataFolder, "gone")));
    }

    [Fact]
    public void PlayGoesOnWhenTheFileCannotBeWritten()
    {
        // A folder in the place of the .next file makes the write fail on every platform.
        Directory.CreateDirectory(SavePath + ".next");
        SaveFile.Save("level", 2);
        SaveFile.Save("level", 3);
        Assert.True(SaveFile.HasFailedToWrite);
        // The value is served from memory, and two failed writes give one warning between them.
        Assert.Equal(3, SaveFile.Load("level", 1));
        Assert.Single(TakeLog(LogLevel.Warning));
    }
}
