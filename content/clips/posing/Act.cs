namespace Smitten.Content;

/// <summary>
/// Writes a figure's clip from pose to pose, each with the seconds that it takes to get there:
/// <c>new Act("Knock").Snap(raised, 0.4).Rock(hit, raised, times: 3, 0.12).Cue("knocked").Release()</c>.
/// Head, arms and wrists trail the hips a little by themselves.
/// </summary>
/// <param name="start">Without it, the clip grows out of whatever the figure is doing.</param>
public sealed class Act(string name, Pose? start = null)
{
    private const int SamplesPerCycle = 40;

    private readonly List<Key<Pose>> keys = [new(0, start ?? new Pose())];
    private readonly List<(string Name, float Time)> cues = [];

    private float Now => keys[^1].Time;

    /// <summary>A loop from a formula, which is given the phase in 0..1: for gaits, and dances with a beat.</summary>
    public static Clip Cycle(string name, double seconds, Func<double, Pose> poseAt)
    {
        var act = new Act(name, poseAt(0));
        for (var i = 1; i <= SamplesPerCycle; i++)
            act.To(poseAt((double)(i % SamplesPerCycle) / SamplesPerCycle), seconds / SamplesPerCycle, Ease.Linear);
        return act.Finish(ClipEnding.Loop);
    }

    /// <summary>One pose, held.</summary>
    public static Clip Still(Pose pose) => new Act("Still", pose).Wait(0.5).Hold();

    public Act To(Pose pose, double seconds, Ease ease = Ease.InOutSine)
    {
        keys.Add(new(Now + (float)seconds, pose, ease));
        return this;
    }

    /// <summary>Draws back a little, goes fast, overshoots and settles.</summary>
    public Act Snap(Pose pose, double seconds) => To(pose, seconds, Ease.InOutBack);

    public Act Wait(double seconds) => To(keys[^1].Value, seconds);

    /// <summary>To one pose and then the other, so many times over; each move takes <paramref name="seconds"/>.</summary>
    public Act Rock(Pose there, Pose back, int times, double seconds)
    {
        for (var i = 0; i < times; i++)
            To(there, seconds).To(back, seconds);
        return this;
    }

    /// <summary>Marks this moment for <see cref="Clip.On"/>.</summary>
    public Act Cue(string cue)
    {
        cues.Add((cue, Now));
        return this;
    }

    /// <summary>Ends by melting back into whatever plays beneath.</summary>
    public Clip Release(double seconds = 0.45) => To(new Pose(), seconds).Finish(ClipEnding.Return);

    /// <summary>Ends by staying in the last pose.</summary>
    public Clip Hold() => Finish(ClipEnding.Hold);

    /// <summary>Ends by going back to the start pose, and round again.</summary>
    public Clip Loop(double seconds) => To(keys[0].Value, seconds).Finish(ClipEnding.Loop);

    /// <summary>Like <see cref="Loop"/>, for an idle that stays on beneath later clips.</summary>
    public Clip Stance(double seconds) => Loop(seconds) with { IsStance = true, Fade = 0.4f };

    /// <summary>Ends in another stance.</summary>
    public Clip Into(Clip stance) => Finish(ClipEnding.Return) with { Leaves = stance };

    private Clip Finish(ClipEnding ending)
    {
        var clip = new Clip(name, Now) { Ending = ending };
        var parts = keys.Aggregate((BodyParts)0, (all, key) => all | key.Value.Parts);
        if ((parts & BodyParts.Body) != 0)
            clip = clip.With(new PoseTrack(new(keys), isFace: false, ending == ClipEnding.Loop));
        if ((parts & BodyParts.Face) != 0)
            clip = clip.With(new PoseTrack(new(keys), isFace: true, ending == ClipEnding.Loop));
        return cues.Aggregate(clip, (cued, cue) => cued.Cued(cue.Name, cue.Time));
    }
}
