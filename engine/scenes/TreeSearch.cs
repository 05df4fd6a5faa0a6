namespace Smitten.Engine;

/// <summary>Searches of the scene tree, for set-up code. Each includes the object it starts from, and inactive ones.</summary>
public static class TreeSearch
{
    /// <summary>The object and everything below it, in tree order.</summary>
    public static IEnumerable<SceneObject> Tree(this SceneObject root)
    {
        var pending = new Stack<SceneObject>([root]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Children.Length - 1; i >= 0; i--)
                pending.Push(next.Children[i]);
        }
    }

    public static SceneObject? Find(this SceneObject root, string name) =>
        root.Tree().FirstOrDefault(candidate => candidate.Name == name);

    public static IEnumerable<T> AllInTree<T>(this SceneObject root)
    {
        foreach (var member in root.Tree())
            for (var i = 0; i < member.Components.Length; i++)
                if (member.Components[i] is T match)
                    yield return match;
    }

    public static T? GetInParents<T>(this SceneObject start)
        where T : class => start.Get<T>() ?? start.Parent?.GetInParents<T>();
}
