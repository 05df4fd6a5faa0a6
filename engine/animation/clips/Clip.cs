using System.Collections.Immutable;

namespace Smitten.Engine;

public enum ClipEnding
{
    /// <summary>Hands back to whatever plays when nothing else does.</summary>
    Return,

    /// <summary>Stays on its last frame until something else is played.</summary>
    Hold,
    Loop,
}

/// <summary>A call at a moment of a clip. A cue only marks a moment, for <see cref="Clip.On"/> to find.</summary>
public sealed record ClipEvent(float Time, Action? Call, string? Cue = null);

/// <summary>
/// An immutable piece of motion, <paramref name="Length"/> seconds long. What its tracks do not drive is left to
/// whatever plays beneath it, so a clip is also its own mask.
/// </summary>
public sealed record Clip(string Name, float Length)
{
    /// <summary>Drives nothing, for as long as it is played.</summary>
    public static Clip Nothing { get; } = new("Nothing", 1) { Ending = ClipEnding.Loop };

    public ImmutableArray<Track> Tracks { get; init; } = [];
    public ImmutableArray<ClipEvent> Events { get; init; } = [];
    public ClipEnding Ending { get; init; }

    /// <summary>Seconds of the cross-fade into this clip.</summary>
    public float Fade { get; init; } = 0.25f;

    /// <summary>Metres a second that a gait covers. While its object travels, it plays at the pace that matches.</summary>
    public float GroundSpeed { get; init; }

    /// <summary>Once played on an animator's first layer, it stays on as its <see cref="Animator.Stance"/>.</summary>
    public bool IsStance { get; init; }

    /// <summary>The <see cref="Animator.Stance"/> that this clip leaves behind: sitting down leaves sitting.</summary>
    public Clip? Leaves { get; init; }

    /// <summary>Seconds of the tracks in one second of the clip.</summary>
    internal float Tempo { get; private init; } = 1;

    public Clip Named(string name) => this with { Name = name };

    public Clip Looped() => this with { Ending = ClipEnding.Loop };

    public Clip Held() => this with { Ending = ClipEnding.Hold };

    public Clip Once() => this with { Ending = ClipEnding.Return };

    /// <summary>The same motion, with its events, stretched or squeezed.</summary>
    public Clip Lasting(float seconds) =>
        this with
        {
            Length = seconds,
            Tempo = Tempo * Length / seconds,
            GroundSpeed = GroundSpeed * Length / seconds,
            Events = [.. Events.Select(moment => moment with { Time = moment.Time / Length * seconds })],
        };

    public Clip With(Track track) => this with { Tracks = Tracks.Add(track) };

    /// <summary>Calls once in each play, or in each round of a loop.</summary>
    public Clip At(float seconds, Action call) => With(new ClipEvent(seconds, call));

    public Clip AtEnd(Action call) => At(Length, call);

    public Clip Cued(string cue, float seconds) => With(new ClipEvent(seconds, null, cue));

    /// <summary>Calls at a moment that the clip's author has marked.</summary>
    public Clip On(string cue, Action call) => At(TimeOf(cue), call);

    public float TimeOf(string cue) =>
        Events.FirstOrDefault(moment => moment.Cue == cue)?.Time
        ?? throw new ArgumentException($"The clip \"{Name}\" has no cue \"{cue}\".");

    public override string ToString() => Name;

    private Clip With(ClipEvent moment) =>
        moment.Time >= 0 && moment.Time <= Length
            ? this with
            {
                Events = [.. Events.Append(moment).OrderBy(each => each.Time)],
            }
            : throw new ArgumentException(
                $"The clip \"{Name}\" lasts {Length} s, so it never reaches {moment.Time} s."
            );
}
