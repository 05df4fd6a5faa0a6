namespace Smitten.Content;

/// <summary>Places that a stage sends its figures to.</summary>
public static class Marks
{
    extension(Scene scene)
    {
        public SceneObject Mark(string name, Vector3 place) =>
            scene.Add(new SceneObject(name) { LocalPosition = place });

        /// <summary>The points of a walk that starts where the figure now stands.</summary>
        public SceneObject[] Path(Figure walker, params Vector3[] places) =>
            [.. places.Prepend(walker.Object.Position).Select(place => scene.Mark("path point", place))];
    }
}
