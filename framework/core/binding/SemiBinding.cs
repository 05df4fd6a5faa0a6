namespace halyard.framework.impl;

public enum BindingConstraintType
{
    ONE = 0,
    MANY = 1,
    POOL = 2,
}

/// <summary>A list that a binding adds to and removes from.</summary>
public interface IManagedList
{
    void Add(object item);
    void Remove(object item);
}

/// <summary>The keys, or the values, of a binding.</summary>
public interface ISemiBinding : IManagedList
{
    IReadOnlyList<object> objectValue { get; }

    /// <summary>Under <c>ONE</c> an entry replaces what was there; otherwise entries accumulate.</summary>
    BindingConstraintType constraint { get; set; }

    bool uniqueValues { get; }
}

/// <inheritdoc cref="ISemiBinding"/>
public sealed class SemiBinding(BindingConstraintType constraint = BindingConstraintType.ONE, bool uniqueValues = true)
    : ISemiBinding
{
    private readonly List<object> items = [];

    public IReadOnlyList<object> objectValue => items;

    public BindingConstraintType constraint { get; set; } = constraint;

    public bool uniqueValues { get; } = uniqueValues;

    /// <summary>The first entry, which under the constraint <c>ONE</c> is the only one.</summary>
    public object? First => items.Count > 0 ? items[0] : null;

    public void Add(object item)
    {
        if (constraint == BindingConstraintType.ONE)
            items.Clear();
        if (!uniqueValues || !items.Contains(item))
            items.Add(item);
    }

    public void Remove(object item) => items.Remove(item);
}
