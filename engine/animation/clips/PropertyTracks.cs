/*
 * Builds clips that drive scene objects or plain setters, by pairing a channel, which says what is
 * driven, with a track, which says how it changes. Each extension method returns a new clip with
 * one more track, and throws at once if its keys are empty or out of order. When a mixer first
 * meets a channel it opens it, which reads the rest values; the tracks then add into the mixer's
 * row, and the outlet writes the sum back.
 */
namespace Smitten.Engine;

/// <summary>
/// Tracks for the things of one scene: <c>new Clip("Open", 1).Turning(lid, (0, shut), (1, open, Ease.OutBack)).Held()</c>.
/// </summary>
public static class PropertyTracks
{
    private enum Aspect
    {
        Position,
        Euler,
        Scale,
    }

    /// <summary>Drives the local position.</summary>
    public static Clip Moving(this Clip clip, SceneObject target, params Key<Vector3>[] keys) =>
        clip.With(new VectorTrack(new PlacementChannel(target, Aspect.Position), new(keys)));

    /// <summary>Drives the local Euler angles, by their full difference: 0 to 720 is two turns.</summary>
    public static Clip Turning(this Clip clip, SceneObject target, params Key<Vector3>[] keys) =>
        clip.With(new VectorTrack(new PlacementChannel(target, Aspect.Euler), new(keys)));

    /// <summary>
    /// Keys are absolute local scales, not factors of the scale at rest.
    /// </summary>
    public static Clip Scaling(this Clip clip, SceneObject target, params Key<Vector3>[] keys) =>
        clip.With(new VectorTrack(new PlacementChannel(target, Aspect.Scale), new(keys)));

    /// <summary>Drives any number, which rests at 0. Clips that are given the same setter cross-fade.</summary>
    public static Clip Driving(this Clip clip, Action<float> set, params Key<float>[] keys) =>
        clip.Driving(new SetterChannel(set), keys);

    /// <summary>Drives a channel of one number.</summary>
    public static Clip Driving(this Clip clip, Channel channel, params Key<float>[] keys) =>
        clip.With(new NumberTrack(channel, new(keys)));

    /// <summary>
    /// Record equality compares the delegates, so two lambdas written separately make two channels,
    /// which do not mix.
    /// </summary>
    private sealed record SetterChannel(Action<float> Set) : Channel
    {
        public override Outlet Open(SceneObject player) => new([0], values => Set(values[0]));
    }

    /// <summary>
    /// Target and aspect together are the key under which a mixer shares a row, so moving and
    /// turning one object never mix.
    /// </summary>
    private sealed record PlacementChannel(SceneObject Target, Aspect Aspect) : Channel
    {
        /// <summary>
        /// Rest is the placement at the moment of opening, not when the clip was built.
        /// </summary>
        public override Outlet Open(SceneObject player) =>
            Aspect switch
            {
                Aspect.Position => Open(Target.LocalPosition, value => Target.LocalPosition = value),
                Aspect.Euler => Open(Signed(Target.LocalEuler), value => Target.LocalEuler = value),
                _ => Open(Target.LocalScale, value => Target.LocalScale = value),
            };

        private static Outlet Open(Vector3 rest, Action<Vector3> set) =>
            new([rest.X, rest.Y, rest.Z], values => set(new Vector3(values)));

        /// <summary>
        /// Brings a rest angle such as 350 to -10, so that a fade to 0 turns 10 degrees and not
        /// 350.
        /// </summary>
        private static Vector3 Signed(Vector3 euler) =>
            new(Scalar.DeltaAngle(0, euler.X), Scalar.DeltaAngle(0, euler.Y), Scalar.DeltaAngle(0, euler.Z));
    }

    private sealed class NumberTrack(Channel channel, Timeline<float> keys) : Track(channel)
    {
        public override void Mix(float time, float weight, ReadOnlySpan<float> below, Span<float> result)
        {
            var (from, to, share) = keys.At(time);
            // With 2 below, a key value of 10 and a weight of 0.25, this adds 2.
            result[0] += (float.Lerp(from, to, share) - below[0]) * weight;
        }
    }

    private sealed class VectorTrack(Channel channel, Timeline<Vector3> keys) : Track(channel)
    {
        public override void Mix(float time, float weight, ReadOnlySpan<float> below, Span<float> result)
        {
            // Works on the first three numbers of each span, and component by component, so angles
            // are not wrapped.
            var (from, to, share) = keys.At(time);
            (new Vector3(result) + (Vector3.Lerp(from, to, share) - new Vector3(below)) * weight).CopyTo(result);
        }
    }
}
