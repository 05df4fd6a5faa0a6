namespace Smitten.Content;

/// <summary>Photographs of little scenes that exist for nothing else.</summary>
public static class Snapshot
{
    /// <summary>Puts things before a camera, which sees <paramref name="height"/> metres of them around a point.</summary>
    public static SceneObject Of(Vector3 subject, Vector3 from, float height, Mood mood, params SceneObject[] things)
    {
        var scene = new Scene("snapshot");
        foreach (var thing in things)
            scene.Add(thing);
        scene.Camera.Taking(scene.Shot("shot").Framing(subject, from, height)).Mood = mood;
        return scene.Root;
    }

    /// <summary>
    /// A photograph as a feed or a gallery keeps it, 840 by 1000: a place and whoever is in it, seen from the front
    /// (+z) with <paramref name="height"/> metres of the picture around <paramref name="centre"/>, under a low key light.
    /// </summary>
    public static StillTexture Post(
        Shape place,
        Mood mood,
        Vector3 centre,
        float height,
        params Func<SceneObject>[] people
    ) =>
        new(
            840,
            1000,
            () =>
                Of(
                    centre,
                    centre + new Vector3(0, 0.1f, 1.9f) * height,
                    height,
                    mood with
                    {
                        ToKeyLight = new(0.35f, 0.55f, 0.75f),
                        ShadowRange = 6,
                    },
                    [place.ToObject("place"), .. people.Select(enter => enter())]
                )
        );
}
