namespace Smitten.Content;

/// <summary>
/// A place to film in: scenery, its light and its named spots. A spot to stand or sit on lies on the floor (under the
/// hips) and faces the way the person does; a view is a camera's place and aim. The main views look towards -z.
/// </summary>
public abstract class Set : Component
{
    /// <summary>The vertical angle, in degrees, for which the views are composed.</summary>
    public const float FieldOfView = 42;

    private readonly List<SceneObject> views = [];

    /// <summary>
    /// Keep the scenery in a static <see cref="Recipe"/>: it is meshed once while the renderer keeps its meshes, and
    /// a place that the story has left behind does not hold on to its recipe.
    /// </summary>
    protected Set(string name, Shape scenery, Mood mood)
    {
        new SceneObject(name).Showing(scenery, isScenery: true).Add(this);
        Lighting = Object.Add(new Lighting(mood));
    }

    public Lighting Lighting { get; }

    /// <summary>Give it to the camera that films this set when a scene holds two, as in a video call.</summary>
    public Mood Mood => Lighting.Mood;
    public IReadOnlyList<SceneObject> Views => views;

    protected SceneObject Spot(string name, double x, double y, double z, double yaw = 0) =>
        Object.AddChild(name).Placed(x, y, z, yaw);

    protected SceneObject View(string name, (double X, double Y, double Z) from, (double X, double Y, double Z) at)
    {
        var view = Spot(name, from.X, from.Y, from.Z);
        view.LookAt(new Vector3((float)at.X, (float)at.Y, (float)at.Z));
        views.Add(view);
        return view;
    }

    protected void Light(double x, double y, double z, float strength = 0.6f, float range = 3, Color? color = null) =>
        Spot("lamp", x, y, z)
            .Add(
                new Lamp
                {
                    Strength = strength,
                    Range = range,
                    Color = color ?? 0xFFC27A,
                }
            );

    /// <summary>Hangs a working door in an <see cref="Opening"/>; it faces the way of <paramref name="yaw"/>.</summary>
    protected Door Hang(Color paint, double x, double y, double z, double yaw = 0)
    {
        var door = new Door("door", paint);
        Object.AddChild(door.Object.Placed(x, y, z, yaw));
        return door;
    }
}
