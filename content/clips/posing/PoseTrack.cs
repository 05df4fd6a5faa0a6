namespace Smitten.Content;

/// <summary>Key poses for the body, or for the face, of the figure on or above the object that plays them.</summary>
/// <param name="isCycle">Whether the last key leads back into the first.</param>
internal sealed class PoseTrack(Timeline<Pose> keys, bool isFace, bool isCycle) : Track(new FigureChannel(isFace))
{
    /// <summary>Trailing parts catch up over the last seconds of a clip, so that it ends on its last key.</summary>
    private const float CatchUp = 0.3f;

    private readonly float length = keys.Keys[^1].Time;

    public bool IsFace => isFace;

    public PoseTrack Changing(Func<Pose, Pose> change) =>
        new(new(keys.Keys.Select(key => key with { Value = change(key.Value) })), isFace, isCycle);

    public override void Mix(float time, float weight, ReadOnlySpan<float> below, Span<float> result)
    {
        foreach (var (part, range, lag) in Posture.Layout)
        {
            if ((part == BodyParts.Face) != isFace)
                continue;
            var (from, to, share) = keys.At(Trailing(time, lag));
            if ((from.Parts & part) != 0)
                Add(from.Numbers[range], weight * (1 - share), below[range], result[range]);
            if ((to.Parts & part) != 0)
                Add(to.Numbers[range], weight * share, below[range], result[range]);
        }
    }

    private static void Add(ReadOnlySpan<float> values, float weight, ReadOnlySpan<float> below, Span<float> result)
    {
        for (var i = 0; i < values.Length; i++)
            result[i] += (values[i] - below[i]) * weight;
    }

    private float Trailing(float time, float lag) =>
        isCycle ? Scalar.Repeat(time - lag, length) : time - lag * Scalar.Clamp01((length - time) / CatchUp);

    private sealed record FigureChannel(bool IsFace) : Channel
    {
        public override Outlet Open(SceneObject player)
        {
            var figure =
                player.GetInParents<Figure>()
                ?? throw new InvalidOperationException($"{player} plays a figure's clip, but is no part of a figure.");
            var rest = Poses.Standing.Numbers.ToArray();
            if (!IsFace)
                return new Outlet(rest, figure.Poser.Apply);
            var (act, face) = (figure.Face.AddActor(), Posture.Layout[^1].Range);
            return new Outlet(rest, numbers => act(numbers[face]));
        }
    }
}
