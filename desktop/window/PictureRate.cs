namespace Smitten.Desktop;

/// <summary>
/// Which frames end in a picture: those whose picture would differ from the last one shown, and then no more than a
/// few a second while the player has gone to another window.
/// </summary>
internal sealed class PictureRate
{
    /// <summary>While another window has the keyboard, the game goes on but shows no more than this.</summary>
    public const double PicturesPerSecondElsewhere = 4;

    private double sinceLast = double.PositiveInfinity;
    private bool isDisturbed = true;

    public bool IsElsewhere { get; set; }

    /// <summary>The window was touched, uncovered or resized: the next frame draws at once, changed or not.</summary>
    public void Disturb() => isDisturbed = true;

    /// <summary>
    /// Whether to draw, now that some more time has passed since the last question. <paramref name="hasChanged"/>
    /// writes down the world as it is, so it is asked for every frame that could draw, and then the picture that
    /// it compares with is always the last one shown.
    /// </summary>
    public bool IsDue(double seconds, Func<bool> hasChanged)
    {
        sinceLast += seconds;
        if (!isDisturbed && IsElsewhere && sinceLast < 1 / PicturesPerSecondElsewhere)
            return false;
        if (!hasChanged() && !isDisturbed)
            return false;
        (sinceLast, isDisturbed) = (0, false);
        return true;
    }
}
