namespace Smitten.Engine;

/// <summary>Plays one clip at a time, by name. The first clip is the default. Once a clip is over, it writes nothing.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private readonly CrossFade fade = new();
    private readonly Queue<Action> due = new();
    private Mixer? mixer;
    private bool isSettled = true;

    /// <summary>Whether the default clip starts whenever this player is enabled.</summary>
    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying => !ReferenceEquals(fade.Current.Clip, Clip.Nothing) && !fade.Current.IsOver;

    protected internal override FramePhase Phase => FramePhase.Animation;

    public void Play() => Start(clips[0]);

    /// <summary>Starts the clip from its beginning. An unknown name is logged as an error.</summary>
    public void Play(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name != name)
                continue;
            Start(clip);
            return;
        }
        Log.Error($"{this} has no clip \"{name}\".");
    }

    /// <summary>Lets whatever the clip drove go back to rest.</summary>
    public void Stop() => Start(Clip.Nothing);

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnFrame()
    {
        if (isSettled)
            return;
        fade.Advance(Clock.Delta, travelSpeed: 0, due);
        fade.MixInto(mixer ??= new Mixer(Object), weight: 1);
        mixer.Write();
        if (fade.Current is { IsOver: true, Clip.Ending: ClipEnding.Return })
            Stop();
        isSettled = !IsPlaying && !fade.IsFading;
        while (due.TryDequeue(out var call))
            call();
    }

    private void Start(Clip clip)
    {
        fade.Play(clip, clip.Fade);
        isSettled = false;
    }
}
