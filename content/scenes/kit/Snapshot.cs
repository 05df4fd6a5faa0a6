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
}
