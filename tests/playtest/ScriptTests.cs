/*
 * Checks the playtest script from both sides: a faulty line is refused when the script is made,
 * before any play, and a sound script plays the first level through to its success line.
 */
using Smitten.Playtest;

namespace Smitten.Tests;

public sealed class ScriptTests
{
    [Theory]
    [InlineData("tap 100", "Line 3: expected tap X Y,")]
    [InlineData("wait soon", "Line 3: expected wait S,")]
    [InlineData("move 1 2 -1", "Line 3: expected move X Y S,")]
    [InlineData("click", "Line 3: expected click NAME,")]
    [InlineData("jump", "Line 3: expected one of wait S, until TEXT,")]
    public void ABadLineGivesItsNumberAndWhatWasExpected(string line, string message) =>
        Assert.StartsWith(message, Assert.Throws<PlaytestFailure>(() => new Script(["wait 1", "", line])).Message);

    [Fact]
    public void AScriptPlaysTheFirstLevel()
    {
        using var run = new GameRun();
        var output = new StringWriter();
        string[] lines =
        [
            "wait 3",
            "tap 540 900",
            "until Level Start",
            "wait 3",
            "tappable",
            "click Download",
            "until Level Success => 1001",
        ];

        new Script(lines).Play(new Player(run), output, saveShot: _ => { });

        // Only the start is compared, because more follows the label on that line.
        Assert.StartsWith("tappable downloadButton \"Download\" ", output.ToString());
        Assert.Empty(run.Errors);
    }
}
