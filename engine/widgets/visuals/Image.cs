namespace Smitten.Engine;

/// <summary>How a texture whose shape differs from its widget's is fitted.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>All of it shows, as large as fits.</summary>
    Contain,

    /// <summary>It fills the widget, and what sticks out is cut off.</summary>
    Cover,
}

/// <summary>The way in which an image grows as its fill goes from 0 to 1. The round ways start at the top.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,
    Clockwise,
    Anticlockwise,
}

/// <summary>Draws a texture, a <see cref="RoundedShape"/>, or with neither a plain rectangle.</summary>
public sealed class Image(Texture? texture = null) : WidgetVisual
{
    private bool? takesTaps;

    public Texture? Texture { get; set; } = texture;
    public ImageFit Fit { get; set; }

    /// <summary>Rounds off a picture, at less cost than a mask.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Nine-slice: so many of the texture's pixels along each edge keep their size, and the rest stretches.</summary>
    public float SliceBorder { get; set; }

    public float Fill
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Whether it stops the pointer, whatever its alpha. Until set: whether its object handles the pointer.</summary>
    public bool TakesTaps
    {
        get => takesTaps ?? HitTest.HasHandler(Object);
        set => takesTaps = value;
    }
}
