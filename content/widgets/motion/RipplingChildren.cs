namespace Smitten.Content;

/// <summary>Swells its child widgets one after another, for ever: the dots of a wait.</summary>
public sealed class RipplingChildren : Component
{
    protected override void OnFrame()
    {
        for (var i = 0; i < Object.Children.Length; i++)
            Object.Children[i].Require<Widget>().Swell = 1 + 0.25f * (float)Math.Sin(Clock.UnscaledTime * 8 - i);
    }
}
