namespace Smitten.Playtest;

/// <summary>One subject of <c>./dev gallery</c>, which finds it by reflection. PropsSheet is called "props".</summary>
public abstract class GallerySheet
{
    public string Name => GetType().Name.Replace("Sheet", "").ToLowerInvariant();

    /// <summary>No world is running yet: leave all building to the cells.</summary>
    public abstract IEnumerable<GalleryPage> Pages();

    /// <summary>Puts a camera into a tree, and returns the tree.</summary>
    protected static SceneObject Viewed(SceneObject tree, Vector3 from, Vector3 at, float fieldOfView = 30)
    {
        var stage = new SceneObject("stage");
        stage.AddChild(tree);
        var camera = stage.AddChild("camera");
        camera.Add(new Camera { FieldOfView = fieldOfView });
        camera.Position = from;
        camera.LookAt(at);
        return stage;
    }
}

/// <summary>One PNG file: a grid of cells, each of the given size in pixels.</summary>
public sealed record GalleryPage(
    string Name,
    int CellWidth,
    int CellHeight,
    int Columns,
    IEnumerable<GalleryCell> Cells
);

/// <summary>A tree with a camera or a canvas. It is built while a fresh world runs, and then added to that world.</summary>
public sealed record GalleryCell(string Caption, Func<SceneObject> Build)
{
    /// <summary>The seconds of play at which it is pictured, in rising order. Several make a strip.</summary>
    public IReadOnlyList<float> Times { get; init; } = [0];
}
