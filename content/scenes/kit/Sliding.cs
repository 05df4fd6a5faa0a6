namespace Smitten.Content;

public static class Sliding
{
    /// <summary>Lets the rules slide a placed widget in from so many pixels above its place; from below, if negative.</summary>
    public static SlidingWidget SlidingFrom(this Component part, float offset, float seconds = 0.4f)
    {
        var y = part.Object.Require<Widget>().AnchoredPosition.Y;
        return part.Object.Add(
            new SlidingWidget
            {
                inViewYPos = y,
                outOfViewYPos = y + offset,
                transitionDuration = seconds,
            }
        );
    }
}
