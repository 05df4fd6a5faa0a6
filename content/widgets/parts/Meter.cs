namespace Smitten.Content;

/// <summary>A bar or a ring. The rules take its <see cref="Fill"/> image.</summary>
public sealed class Meter(Image fill) : WidgetPart
{
    public Image Fill => fill;

    internal static Meter Of(Image track, Image fill, FillDirection direction)
    {
        (fill.Fill, fill.FillDirection) = (0, direction);
        return track.Object.Add(new Meter(fill.Named("fill").In(track)));
    }
}
