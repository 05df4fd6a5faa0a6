namespace Smitten.Engine;

/// <summary>Puts shapes into the scene tree.</summary>
public static class ShapeObjects
{
    /// <summary>Adds one <see cref="MeshVisual"/> for each of the shape's materials.</summary>
    public static SceneObject Showing(this SceneObject target, Shape shape, bool isScenery = false)
    {
        foreach (var (material, mesh) in shape.Meshes)
            target.Add(new MeshVisual(mesh) { Material = material, IsScenery = isScenery });
        return target;
    }

    public static SceneObject ToObject(this Shape shape, string name) => new SceneObject(name).Showing(shape);

    /// <summary>Sets the local position and heading, in the measures that shapes use.</summary>
    public static SceneObject Placed(this SceneObject target, double x, double y, double z, double yaw = 0)
    {
        (target.LocalPosition, target.LocalEuler) = (Shapes.Point(x, y, z), Shapes.Point(0, yaw, 0));
        return target;
    }
}
