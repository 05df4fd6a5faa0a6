using System.Runtime.InteropServices;

namespace Smitten.Engine;

/// <summary>The clip that plays on a layer, over the ones that it is still replacing.</summary>
internal sealed class CrossFade
{
    private readonly List<Playback> plays = new(4) { new Playback(Clip.Nothing, 0) };

    public ref Playback Current => ref CollectionsMarshal.AsSpan(plays)[^1];

    /// <summary>The newest clip that has faded in fully.</summary>
    public Clip Established => plays[0].Clip;
    public bool IsFading => plays.Count > 1;

    public void Play(Clip clip, float fadeSeconds)
    {
        if (fadeSeconds <= 0)
            plays.Clear();
        plays.Add(new Playback(clip, fadeSeconds));
    }

    /// <param name="travelSpeed">How fast the player moves over the ground, for gaits to keep step with.</param>
    public void Advance(float seconds, float travelSpeed, Queue<Action> due)
    {
        foreach (ref var play in CollectionsMarshal.AsSpan(plays))
            play.Advance(seconds, Pace(play.Clip, travelSpeed), due);
        plays.RemoveRange(0, plays.FindLastIndex(static play => play.Presence >= 1));
    }

    /// <param name="cycleOffset">The share of their length by which loops are shown ahead.</param>
    public void MixInto(Mixer mixer, float weight, float cycleOffset = 0)
    {
        for (var i = plays.Count - 1; i >= 0; i--)
        {
            var (clip, time, presence) = (plays[i].Clip, plays[i].Time, plays[i].Presence);
            // A loop with events stays in step with them.
            if (clip is { Ending: ClipEnding.Loop, Events.IsEmpty: true })
                time = Scalar.Repeat(time + cycleOffset * clip.Length, clip.Length);
            mixer.Add(clip, time, weight * presence);
            weight *= 1 - presence;
        }
        mixer.NextLayer();
    }

    /// <summary>A gait on the spot keeps its own pace, and one that is hurled along stops short of a blur.</summary>
    private static float Pace(Clip clip, float travelSpeed) =>
        clip.GroundSpeed > 0 && travelSpeed > 0 ? Math.Clamp(travelSpeed / clip.GroundSpeed, 0.25f, 2.5f) : 1;
}
