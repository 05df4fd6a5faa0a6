/// <summary>Fills a property, of any visibility, from the binding of its type under an optional name.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class Inject(object? name = null) : Attribute
{
    public object? name { get; } = name;
}

/// <summary>Resolves a constructor's parameter under a name.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class Name(object name) : Attribute
{
    public object name { get; } = name;
}

/// <summary>Prefers this constructor to the one with the fewest parameters.</summary>
[AttributeUsage(AttributeTargets.Constructor)]
public sealed class Construct : Attribute;

/// <summary>Runs a method without parameters once the properties are filled, lower priorities first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PostConstruct(int priority = 0) : Attribute
{
    public int priority { get; } = priority;
}

/// <summary>Marks a method that would undo its object's set-up. Nothing calls marked methods.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class Deconstruct : Attribute;

/// <summary>Marks a method as listening to a type of event. Nothing acts on the mark.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ListensTo(Type type) : Attribute
{
    public Type type { get; } = type;
}
