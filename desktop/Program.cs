using Smitten.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.WantsHelp)
    {
        Console.WriteLine(Options.Usage);
        return 0;
    }
    var (folder, seed) = (DataFolder.Open(options.DataFolder), Random.Shared.Next());
    using var claim = DataFolder.Claim(folder);
    // This runs on whichever thread threw, before anything is unwound, so the scene is still known.
    AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
    {
        CrashLog.Tell(CrashLog.Write(folder, seed, crash.ExceptionObject));
        Environment.Exit(1);
    };
    new DesktopGame(options, folder, seed).Play();
    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 2;
}
