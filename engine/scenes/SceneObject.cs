using System.Runtime.InteropServices;

namespace Smitten.Engine;

/// <summary>
/// A node of the scene tree. A new one stands outside the world, where it can be authored freely: no step runs until
/// its tree is given to <see cref="World.Add"/> or put under an object that is in the world.
/// </summary>
public sealed class SceneObject(string name) : Placement
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private bool tearingDown;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>0..31, for the masks of cameras and ray casts. Children do not inherit it.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>A view of the list as it is now: copy it before a loop that adds, moves or reorders children.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public bool Exists { get; private set; } = true;

    /// <summary>True from <see cref="Destroy"/> on, although the object exists until the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool ActiveSelf
    {
        get => activeSelf;
        set
        {
            if (activeSelf == value)
                return;
            activeSelf = value;
            Refresh();
        }
    }

    /// <summary>Whether this object and all its parents are active.</summary>
    public bool IsActive => activeSelf && (Parent?.IsActive ?? true);

    public bool IsInWorld => Root.IsWorldRoot;

    /// <summary>The position among the parent's children, which is also the order in which widgets are drawn.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool IsWorldRoot { get; set; }

    /// <summary>Counts the deactivations, by which a routine knows that it was cut off.</summary>
    internal int Sleeps { get; private set; }

    internal bool IsAwake => activeSelf && !tearingDown && (Parent?.IsAwake ?? IsWorldRoot);

    private protected override Placement? Frame => Parent;

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public SceneObject AddChild(string name) => AddChild(new SceneObject(name));

    /// <summary>Adopts an object, which keeps its local position, rotation and scale.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>With no parent, an object in the world becomes a root of the present scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Name} cannot be put inside itself.");
        var (position, rotation, size) = (Position, Rotation, WorldScale);
        var (wasAwake, wasInWorld) = (IsAwake, IsInWorld);
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        if (parent == null && wasInWorld)
            World.Link(this);
        Moved();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            var scale = size / (parent?.WorldScale ?? Vector3.One);
            if (float.IsFinite(scale.LengthSquared()))
                LocalScale = scale;
        }
        foreach (var component in components)
            component.OnReparented(keepWorldPose);
        if (IsAwake != wasAwake)
            Refresh();
    }

    /// <summary>The product of the scales down to this object: exact unless a turned child is stretched unevenly.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>A component that the author is known to have put here.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>Removes this object and all below it at the end of the frame. Asking twice does no harm.</summary>
    public void Destroy()
    {
        if (IsDoomed || !Exists)
            return;
        IsDoomed = true;
        World.AtDestruction(DestroyNow);
    }

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (!Exists || tearingDown)
            return;
        tearingDown = true;
        Refresh();
        Retire();
        Unlink();
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Runs the steps that a change of activity makes due, in tree order.</summary>
    internal void Refresh()
    {
        if (!IsAwake)
            Sleeps++;
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        // A step may move or reorder the children.
        foreach (var child in children.ToArray())
            if (child.activeSelf)
                child.Refresh();
    }

    private protected override void MoveChildren()
    {
        foreach (var child in children)
            child.Moved();
    }

    private void Retire()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Retire();
        foreach (var child in children.ToArray())
            child.Retire();
        Exists = false;
    }

    private void Unlink()
    {
        Parent?.children.Remove(this);
        if (IsWorldRoot)
            World.Unlink(this);
    }
}
