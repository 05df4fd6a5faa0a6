namespace Smitten.Content;

/// <summary>The red rim that flashes round the whole screen at a wrong move, and leaves the picture to be seen.</summary>
internal static class ErrorFlash
{
    public static ErrorEffect Over(Canvas hud, float seconds) =>
        Rim().In(hud).Object.Add(new ErrorEffect { effectDuration = seconds });

    /// <summary>The rim alone, shown at once; its stage fades it in and out.</summary>
    public static Image Rim() =>
        Widgets
            .Image(new RoundedShape(0) { Color = Palette.Cherry.WithAlpha(0.2f), Border = (50, Palette.Cherry) })
            .Named("error")
            .Filling();
}
