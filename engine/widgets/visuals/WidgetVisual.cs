namespace Smitten.Engine;

/// <summary>Something drawn in a widget's rectangle, while it is enabled and its object active.</summary>
public abstract class WidgetVisual : WidgetPart
{
    /// <summary>Multiplies an image; is the ink of a label.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
