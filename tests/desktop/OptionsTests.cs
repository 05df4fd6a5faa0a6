/*
 * Checks that Options.Parse turns the words of a command line into an Options value, or refuses
 * them with a StartupException that names the fault.
 */
using Smitten.Desktop;

namespace Smitten.Tests.Desktop;

public sealed class OptionsTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        var options = Options.Parse(["--platform", "iphone", "--debug", "--data-dir", "my saves", "--help"]);

        // Whole values are compared, so a word read into the wrong property fails too.
        Assert.Equal(
            new Options
            {
                Platform = Platform.IPhone,
                Debug = true,
                DataFolder = "my saves",
                WantsHelp = true,
            },
            options
        );
    }

    [Theory]
    [InlineData("--fast", "\"--fast\" is not an option")]
    [InlineData("--data-dir", "--data-dir needs a folder")]
    [InlineData("--data-dir --debug", "--data-dir needs a folder")]
    [InlineData("--platform toaster", "--platform needs android or iphone")]
    public void ABadOptionIsNamedWithAdvice(string line, string fault)
    {
        // Split at spaces, "--data-dir --debug" becomes two words, and the second must be seen as
        // an option, not taken for the folder's name.
        var failure = Assert.Throws<StartupException>(() => Options.Parse(line.Split(' ')));

        Assert.Equal($"{fault}, so please see --help.", failure.Message);
    }
}
