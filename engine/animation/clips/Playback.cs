namespace Smitten.Engine;

/// <summary>One play of a clip: how far it has come, and how far it has faded in.</summary>
internal struct Playback(Clip clip, float fadeSeconds)
{
    private double age;
    private double time;
    private int nextEvent;

    public readonly Clip Clip => clip;
    public readonly float Time => (float)Math.Min(time, clip.Length);
    public readonly float Presence => age >= fadeSeconds ? 1 : Scalar.SmoothStep(0, fadeSeconds, (float)age);
    public readonly bool IsOver => clip.Ending != ClipEnding.Loop && HasReached(clip.Length);

    /// <summary>Moves on by <paramref name="seconds"/> times <paramref name="pace"/>, and queues the events passed.</summary>
    public void Advance(float seconds, float pace, Queue<Action> due)
    {
        age += seconds;
        time += seconds * pace;
        while (true)
        {
            for (; nextEvent < clip.Events.Length && HasReached(clip.Events[nextEvent].Time); nextEvent++)
                if (clip.Events[nextEvent].Call is { } call)
                    due.Enqueue(call);
            if (clip.Ending != ClipEnding.Loop || clip.Length <= 0 || time < clip.Length)
                return;
            (time, nextEvent) = (time - clip.Length, 0);
        }
    }

    public void Seek(float share) => time = Scalar.Clamp01(share) * clip.Length;

    private readonly bool HasReached(float moment) => time + Clock.Slack >= moment;
}
