namespace Smitten.Engine;

/// <summary>Cuts everything at and below its object to this widget's rectangle, for the eye and for the pointer.</summary>
public sealed class WidgetMask(float cornerRadius = 0) : WidgetPart
{
    public float CornerRadius => cornerRadius;
}
