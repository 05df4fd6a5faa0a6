namespace MVC.Base.Runtime.Utility;

/// <summary>Saves pictures of the screen in "Screenshots", beside the program's own folder.</summary>
/// <param name="photograph">Reads the display, which only the host can do.</param>
public sealed class ScreenCapture(Func<PixelTexture> photograph) : Component
{
    private const float SettlingSeconds = 0.1f;

    public string ProgramFolder { get; init; } = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    public IEnumerator<Wait> CaptureScreen()
    {
        yield return Wait.Seconds(SettlingSeconds);
        yield return Wait.EndOfFrame;
        var picture = photograph();
        var filename = GetFilename(picture.Width, picture.Height);
        AtomicFile.Write(filename, picture.ToPng());
        Log.Message(filename);
    }

    public string GetFilename(int width, int height) =>
        $"{ProgramFolder}/../Screenshots/screen_{width}x{height}_{World.Host.Now():ss.fff}_TR.png";
}
