namespace halyard.framework.impl;

public enum BindingConstraintType
{
    ONE = 0,
    MANY = 1,
    POOL = 2,
}

/// <summary>The keys, or the values, of a binding.</summary>
public sealed class SemiBinding(BindingConstraintType constraint = BindingConstraintType.ONE, bool uniqueValues = true)
{
    private readonly List<object> items = [];

    public IReadOnlyList<object> objectValue => items;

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
