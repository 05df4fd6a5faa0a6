namespace Smitten.Content;

/// <summary>New clips from a figure's old ones.</summary>
public static class ClipVariations
{
    public static Clip Mirrored(this Clip clip) => clip.Changing(pose => pose.Mirrored());

    /// <summary>Masks the clip: <c>Clips.Dance.Only(BodyParts.UpperBody)</c> is danced in a chair.</summary>
    public static Clip Only(this Clip clip, BodyParts parts) => clip.Changing(pose => pose.Only(parts));

    /// <summary>Keeps whatever a pose mentions all through: <c>Clips.Walk.Keeping(Poses.Carrying)</c>.</summary>
    public static Clip Keeping(this Clip clip, Pose kept)
    {
        var changed = clip.Changing(pose => pose.With(kept)) with { Leaves = clip.Leaves?.Keeping(kept) };
        var lacksFace = !clip.Tracks.Any(track => track is PoseTrack { IsFace: true });
        return lacksFace && kept.Parts.HasFlag(BodyParts.Face)
            ? changed.With(Act.Still(kept.Only(BodyParts.Face)).Tracks[0])
            : changed;
    }

    private static Clip Changing(this Clip clip, Func<Pose, Pose> change) =>
        clip with
        {
            Tracks = [.. clip.Tracks.Select(track => (track as PoseTrack)?.Changing(change) ?? track)],
        };
}
