namespace Smitten.Desktop;

/// <summary>Which frames end in a picture: every one, unless the player has gone to another window.</summary>
internal sealed class PictureRate
{
    /// <summary>While another window has the keyboard, the game goes on but shows no more than this.</summary>
    public const double PicturesPerSecondElsewhere = 4;

    private double sinceLast = double.PositiveInfinity;

    public bool IsElsewhere { get; set; }

    /// <summary>Whether to draw, now that some more time has passed since the last question.</summary>
    public bool IsDue(double seconds)
    {
        sinceLast += seconds;
        if (IsElsewhere && sinceLast < 1 / PicturesPerSecondElsewhere)
            return false;
        sinceLast = 0;
        return true;
    }
}
