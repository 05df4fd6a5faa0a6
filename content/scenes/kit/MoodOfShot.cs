namespace Smitten.Content;

/// <summary>Lights the picture as the place that the live shot films, for a scene that holds several sets.</summary>
internal sealed class MoodOfShot(CameraBrain brain, Mood otherwise, params (VirtualCamera Shot, Mood Mood)[] moods)
    : Component
{
    protected override void OnFrame()
    {
        var mood = otherwise;
        foreach (var (shot, its) in moods)
            if (brain.Live == shot)
                mood = its;
        Object.Require<Camera>().Mood = mood;
    }
}
