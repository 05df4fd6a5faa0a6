namespace Smitten.Engine;

/// <summary>
/// A shape worth keeping only for as long as its meshes are: the scenery of a place, whose tens of thousands of parts
/// weigh megabytes as a recipe alone. Asked for again while anything still draws or keeps one of its meshes, it is the
/// same shape, and so it is meshed once; when the renderer has let all of them go, the shape goes too, and is made
/// again if it is asked for. Its maker must give the same shape every time.
/// </summary>
public sealed class Recipe(Func<Shape> make)
{
    private readonly Lock guard = new();
    private readonly WeakReference<Shape?> kept = new(null);

    public Shape Shape
    {
        get
        {
            lock (guard)
            {
                if (!kept.TryGetTarget(out var shape))
                    kept.SetTarget(shape = make());
                return shape;
            }
        }
    }

    public static implicit operator Shape(Recipe recipe) => recipe.Shape;
}
