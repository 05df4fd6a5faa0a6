using Smitten.Desktop;

namespace Smitten.Tests;

/// <summary>A test that draws, and so is skipped on a machine that has no OpenGL at all.</summary>
public sealed class PictureFactAttribute : FactAttribute
{
    private static readonly Lazy<string?> Obstacle = new(() =>
    {
        try
        {
            new OffscreenDisplay(1, 1).Dispose();
            return null;
        }
        catch (StartupException failure)
        {
            return $"This machine cannot draw offscreen: {failure.Message}";
        }
    });

    public PictureFactAttribute() => Skip = Obstacle.Value;
}
