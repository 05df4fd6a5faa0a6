/*
 * Runs the playtest tool: parses the arguments, invokes the chosen subcommand and returns its exit
 * code, or 1 after a foreseen failure.
 */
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
    SoakCommand.Create(),
    KillCommand.Create(),
};
try
{
    // The library's own handler is off, so that exceptions reach the catch below; one with no
    // foreseen cause in its chain goes uncaught.
    return dev.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (Foreseen(failure) is { } cause)
{
    Console.Error.WriteLine(cause.Message);
    return 1;
}

// A broken catalogue arrives wrapped, since it is read by a static initialiser.
static Exception? Foreseen(Exception? failure) =>
    failure
        is null
            or PlaytestFailure
            or StartupException
            or InvalidDataException
            or IOException
            or UnauthorizedAccessException
        ? failure
        : Foreseen(failure.InnerException);
