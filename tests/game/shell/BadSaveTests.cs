/*
 * Checks what the game does with a save that it cannot use or cannot write. StartWith puts texts
 * in place of the save and of its ".good" copy and boots to the main menu; WinAndRestart then wins
 * the level and starts again, so that the checks see what really reached the disk. A refused file
 * is expected beside the others under the ending ".damaged-1".
 */
using Smitten.Playtest;

namespace Smitten.Tests.Shell;

public sealed class BadSaveTests : ShellTest
{
    /// <summary>
    /// Its bonus index of 2 occurs in none of the damaged rows, so finding 2 after a restart proves
    /// that this copy was the one loaded.
    /// </summary>
    private const string GoodSave =
        """{ "PlayerData": { "CurrentLevel": 7, "CurrentStage": 1, "VipIndexToLoad": 2 } }""";

    /// <summary>
    /// Worked out at each use, because the data folder belongs to the world that is running at that
    /// moment.
    /// </summary>
    private static string SavePath => Path.Combine(World.Host.DataFolder, SaveFile.FileName);

    /// <summary>Each beside a last good save at level 7: each is set aside, the player told, and level 7 played on.</summary>
    [Theory]
    [InlineData("""{ "PlayerData": { "CurrentLev""")]
    [InlineData("[1, 2]")]
    [InlineData("{}")]
    [InlineData("""{ "EnergyAmount": 3 }""")]
    [InlineData("""{ "PlayerData": null }""")]
    [InlineData("""{ "PlayerData": 7 }""")]
    [InlineData("""{ "PlayerData": { "CurrentLevel": 7, "CurrentStage": 1 } }""")]
    [InlineData("""{ "PlayerData": { "CurrentLevel": "7", "CurrentStage": 1, "VipIndexToLoad": 0 } }""")]
    [InlineData("""{ "PlayerData": { "CurrentLevel": 1e40, "CurrentStage": 1, "VipIndexToLoad": 0 } }""")]
    [InlineData("""{ "PlayerData": { "CurrentLevel": 99999999999, "CurrentStage": 1, "VipIndexToLoad": 0 } }""")]
    [InlineData("""{ "PlayerData": { "CurrentLevel": 2147483647, "CurrentStage": 1, "VipIndexToLoad": 0 } }""")]
    [InlineData("""{ "PlayerData": { "CurrentLevel": 0, "CurrentStage": 1, "VipIndexToLoad": 0 } }""")]
    [InlineData("""{ "PlayerData": { "CurrentLevel": -3, "CurrentStage": 1, "VipIndexToLoad": 0 } }""")]
    [InlineData("""{ "PlayerData": { "CurrentLevel": 9, "CurrentStage": -9, "VipIndexToLoad": 0 } }""")]
    [InlineData("""{ "PlayerData": { "CurrentLevel": 9, "CurrentStage": 1, "VipIndexToLoad": -1 } }""")]
    [InlineData(
        """{ "PlayerData": { "CurrentLevel": 9, "CurrentStage": 1, "VipIndexToLoad": 0 }, "EnergyAmount": "full" }"""
    )]
    [InlineData(
        """{ "PlayerData": { "CurrentLevel": 9, "CurrentStage": 1, "VipIndexToLoad": 0 }, "EnergyAmount": 12 }"""
    )]
    [InlineData("""{ "PlayerData": { "CurrentLevel": 9, "CurrentStage": 1, "VipIndexToLoad": 0 }, "ageValue": 99 }""")]
    [InlineData("""{ "PlayerData": { "CurrentLevel": 9, "CurrentStage": 1, "VipIndexToLoad": 0 }, "hairIndex": -1 }""")]
    [InlineData("""{ "PlayerData": { "CurrentLevel": 9, "CurrentStage": 1, "VipIndexToLoad": 0 }, "giftType": 9 }""")]
    [InlineData(
        """{ "PlayerData": { "CurrentLevel": 9, "CurrentStage": 1, "VipIndexToLoad": 0 }, "male_clothe": "kilt" }"""
    )]
    [InlineData(
        """{ "PlayerData": { "CurrentLevel": 9, "CurrentStage": 1, "VipIndexToLoad": 0 }, "selfiePicBytes": "&" }"""
    )]
    [InlineData(
        """{ "PlayerData": { "CurrentLevel": 9, "CurrentStage": 1, "VipIndexToLoad": 0 }, "ach_bra": "yes" }"""
    )]
    [InlineData(
        """{ "PlayerData": { "CurrentLevel": 9, "CurrentStage": 1, "VipIndexToLoad": 0 }, "GirlUnlockTime3": -5 }"""
    )]
    [InlineData(
        """{ "PlayerData": { "CurrentLevel": 9, "CurrentStage": 1, "VipIndexToLoad": 0 }, "LastGirlUnlock": 1.5 }"""
    )]
    public void ADamagedSaveIsSetAsideAndTheLastGoodOnePlayed(string damaged)
    {
        // The rows go from broken syntax through missing or mistyped members to values out of
        // range. 99999999999 does not fit an int; 2147483647 does, but has no next level. A bad
        // value beside a sound PlayerData, such as an EnergyAmount of 12, condemns the whole file.
        // Many rows hold level 9, so LEVEL 7 on the menu shows that no part of them was used.
        StartWith(damaged, GoodSave);

        Assert.True(Reads(Terms.Text("notice_save_damaged")));
        Assert.True(Reads("LEVEL 7"));
        // The text is kept unchanged, so the player's data can still be examined or recovered.
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged-1"));
        WinAndRestart();
        // Winning level 7 gives 8, while the bonus index stays as the good copy had it.
        Assert.Equal((8, 2), (Saved.CurrentLevel, Saved.VipIndexToLoad));
        // After a win the two files agree again, so the next damaged save would fall back to this
        // progress and not to level 7.
        Assert.Equal(File.ReadAllText(SavePath), File.ReadAllText(SavePath + ".good"));
    }

    /// <summary>The rows: what save.json holds, what its last good copy holds, and the level that the next start shows.</summary>
    [Theory]
    [InlineData(null, null, 1, false)]
    [InlineData(GoodSave, null, 7, false)]
    [InlineData(null, GoodSave, 7, false)]
    [InlineData("{}", "{}", 1, true)]
    [InlineData("""{ "PlayerData": 7 }""", "[", 1, true)]
    public void WithNoSoundSaveLeftTheGameStartsAfreshAndKeepsBothAside(
        string? save,
        string? lastGood,
        int level,
        bool isDamaged
    )
    {
        // Null means that the file is not written at all. A missing save is not a damaged one:
        // with a good copy beside it the game goes on at level 7 without a notice.
        StartWith(save, lastGood);

        Assert.Equal(isDamaged, Reads(Terms.Text("notice_save_damaged")));
        Assert.True(Reads($"LEVEL {level}"));
        WinAndRestart();
        Assert.Equal(level + 1, Saved.CurrentLevel);
        Assert.Equal(File.ReadAllText(SavePath), File.ReadAllText(SavePath + ".good"));
        // In the order of the sorted file names: "save.json.damaged-1" comes before
        // "save.json.good.damaged-1". The runs without damage must leave no such file.
        string?[] kept = [save, lastGood];
        Assert.Equal(
            isDamaged ? kept : [],
            Directory.GetFiles(World.Host.DataFolder, "*.damaged-1").Order().Select(File.ReadAllText).ToArray()
        );
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsMentionedOnce()
    {
        // Folders in the files' places stop the writes, also for a user who may write anywhere.
        Boot(new RunOptions { Assets = PracticeStages.Library(OneStage) });
        // Done after the boot, so the game starts normally and the first win is the first thing it
        // fails to record.
        foreach (var file in (string[])[SaveFile.FileName, EventFile.Name])
            Directory.CreateDirectory(Path.Combine(Run.DataFolder, file));
        Tap("btnTapToStart", "win");
        Player.Until(() => Reads(Terms.Text("notice_cannot_save")), patience: 1);
        // Long enough for the notice to go, so that one found after the second win would have to
        // be a new one.
        Player.Wait(6);
        Tap("nextButton", "win");
        Player.Wait(0.5f);
        // Play goes on from memory although nothing could be saved.
        Assert.True(Reads("LEVEL 2"));
        Assert.Empty(World.All<Notice>());
    }

    private void StartWith(string? save, string? lastGood)
    {
        Boot(
            new RunOptions
            {
                Assets = PracticeStages.Library(OneStage),
                Arrange = () =>
                {
                    // Written from Arrange, where World.Host already names this run's folder and
                    // before the main menu shows a level.
                    if (save != null)
                        File.WriteAllText(SavePath, save);
                    if (lastGood != null)
                        File.WriteAllText(SavePath + ".good", lastGood);
                },
            }
        );
        Player.Until(() => Player.Sees(GameScreens.MainMenu));
        Player.Wait(0.5f);
    }

    /// <summary>
    /// The second between the win and the restart gives the outcome time to be saved; without it
    /// the callers might compare files from before the win.
    /// </summary>
    private void WinAndRestart()
    {
        Tap("btnTapToStart", "win");
        Player.Wait(1);
        Run.Restart();
    }
}
