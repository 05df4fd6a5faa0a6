/*
 * Collects keys, values, a name and a weak flag through chained calls, and hands itself to the
 * current resolver whenever To or ToName runs.
 */
namespace halyard.framework.impl;

/// <inheritdoc cref="IBinding{TSelf}"/>
public abstract class Binding<TSelf>(Action<TSelf> resolver, SemiBinding keys, SemiBinding values) : IBinding<TSelf>
    where TSelf : class
{
    private Action<TSelf> resolver = resolver;

    public SemiBinding key => keys;
    public SemiBinding value => values;
    public object name { get; private set; } = BindingConst.NULLOID;
    public bool isWeak { get; private set; }

    public BindingConstraintType keyConstraint
    {
        get => keys.constraint;
        set => keys.constraint = value;
    }

    public BindingConstraintType valueConstraint
    {
        get => values.constraint;
        set => values.constraint = value;
    }

    protected TSelf Self => (TSelf)(object)this;

    public TSelf Bind(object key)
    {
        keys.Add(key);
        return Self;
    }

    public TSelf To(object value)
    {
        values.Add(value);
        return Register();
    }

    /// <summary>
    /// In Bind(k).To(v).ToName(n), To has already registered the binding unnamed; registering again
    /// lets Binder.ResolveBinding drop that entry and store it under n.
    /// </summary>
    public TSelf ToName(object? name)
    {
        this.name = name ?? BindingConst.NULLOID;
        return Register();
    }

    /// <summary>
    /// Belongs before To, since a registration that already happened treated the binding as firm.
    /// </summary>
    public TSelf Weak()
    {
        isWeak = true;
        return Self;
    }

    public void ResolveThrough(Action<TSelf> binder) => resolver = binder;

    protected TSelf Register()
    {
        resolver(Self);
        return Self;
    }
}
