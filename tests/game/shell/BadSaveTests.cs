using Smitten.Playtest;

namespace Smitten.Tests.Shell;

public sealed class BadSaveTests : ShellTest
{
    [Theory]
    [InlineData("""{ "PlayerData": { "CurrentLev""", 2, true)]
    [InlineData("""{ "PlayerData": null, "EnergyAmount": "full" }""", 2, true)]
    [InlineData("""{ "PlayerData": { "CurrentLevel": -2147483648, "CurrentStage": -9 } }""", 1, false)]
    [InlineData("""{ "PlayerData": { "CurrentLevel": 2147483647, "CurrentStage": 2147483647 } }""", 2_000_001, false)]
    [InlineData("""{ "PlayerData": { "CurrentLevel": 7, "VipIndexToLoad": -1 } }""", 8, false)]
    public void ADamagedSaveIsMentionedAndPlayGoesOn(string json, int levelAfterAWin, bool losesProgress)
    {
        Boot(
            new RunOptions
            {
                Assets = PracticeStages.Library(OneStage),
                Arrange = () => File.WriteAllText(Path.Combine(World.Host.DataFolder, SaveFile.FileName), json),
            }
        );
        Player.Wait(3);
        Assert.Equal(losesProgress, Reads(Terms.Text("notice_save_damaged")));
        Assert.Contains(Run.Log, line => line.Level == LogLevel.Warning && line.Text.Contains("save"));
        if (Player.Sees(GameScreens.MainMenu))
            Tap("btnTapToStart");
        Tap("win");
        Assert.Equal(levelAfterAWin, Saved.CurrentLevel);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsMentionedOnce()
    {
        // Folders in the files' places stop the writes, also for a user who may write anywhere.
        Boot(new RunOptions { Assets = PracticeStages.Library(OneStage) });
        foreach (var file in (string[])[SaveFile.FileName, EventFile.Name])
            Directory.CreateDirectory(Path.Combine(Run.DataFolder, file));
        Tap("btnTapToStart", "win");
        Player.Until(() => Reads(Terms.Text("notice_cannot_save")), patience: 1);
        Player.Wait(6);
        Tap("nextButton", "win");
        Player.Wait(0.5f);
        Assert.True(Reads("LEVEL 2"));
        Assert.Empty(World.All<Notice>());
    }
}
