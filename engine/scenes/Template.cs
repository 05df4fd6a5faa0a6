namespace Smitten.Engine;

/// <summary>A recipe for a tree of objects that the rules make copies of: a screen, a button, a projectile.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>A copy outside the world, on which no step has run yet.</summary>
    public SceneObject Build() => build();

    /// <summary>A copy under <paramref name="parent"/>, or at the top of the scene. Its steps run inside this call.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => parent?.AddChild(Build()) ?? World.Add(Build());
}

/// <summary>A template known by a component of its top object.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Object)
    where T : Component
{
    public new T Instantiate(SceneObject? parent = null) => base.Instantiate(parent).Require<T>();
}
