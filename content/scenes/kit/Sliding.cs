namespace Smitten.Content;

public static class Sliding
{
    /// <summary>Lets the rules slide a placed widget in from so many pixels above its place; from below, if negative.</summary>
    public static SlidingWidget SlidingFrom(this Component part, float offset, float seconds = 0.4f)
    {
        var y = part.Object.Require<Widget>().AnchoredPosition.Y;
        return part.SlidingBetween(y, y + offset, seconds);
    }

    /// <summary>Lets the rules slide a widget between two heights; it starts at the second, out of view.</summary>
    public static SlidingWidget SlidingBetween(this Component part, float inViewY, float outOfViewY, float seconds) =>
        part.Object.Add(
            new SlidingWidget
            {
                inViewYPos = inViewY,
                outOfViewYPos = outOfViewY,
                transitionDuration = seconds,
            }
        );
}
