using System.CommandLine;
using Smitten.Desktop;
using Smitten.Playtest;

var dev = new RootCommand("Sees and proves Smitten.")
{
    ListCommand.Create(),
    RunCommand.Create(),
    GalleryCommand.Create(),
    StoryCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    KillCommand.Create(),
};
try
{
    return dev.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure)
    when (failure is PlaytestFailure or StartupException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
