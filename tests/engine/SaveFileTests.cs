namespace Smitten.Tests.Core;

public sealed class SaveFileTests : WorldTest
{
    private string SavePath => Path.Combine(DataFolder, SaveFile.FileName);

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

        Assert.Equal(7, SaveFile.Load("level", 1));
        SaveFile.Save("level", 8);
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Single(TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void AWriteThatWasCutShortLeavesTheOldState()
    {
        SaveFile.Save("picture", new byte[] { 1, 2, 3 });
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
        SaveFile.Save("level", 2);
        Assert.Contains("seven", File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void PlayGoesOnWhenTheFileCannotBeWritten()
    {
        Directory.CreateDirectory(SavePath + ".next");
        SaveFile.Save("level", 2);
        SaveFile.Save("level", 3);
        Assert.True(SaveFile.HasFailedToWrite);
        Assert.Equal(3, SaveFile.Load("level", 1));
        Assert.Single(TakeLog(LogLevel.Warning));
    }
}
