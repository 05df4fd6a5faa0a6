namespace halyard.framework.api;

public enum BindingConst
{
    /// <summary>The name under which an unnamed binding is stored.</summary>
    NULLOID = 0,
}

/// <summary>
/// A link from keys to values under an optional name. Its binder learns of it at each call that registers, so a chain
/// of calls registers it several times.
/// </summary>
/// <typeparam name="TSelf">The kind of binding, which every call returns so that calls chain.</typeparam>
public interface IBinding<TSelf>
{
    SemiBinding key { get; }
    SemiBinding value { get; }
    object name { get; }
    bool isWeak { get; }

    /// <summary>Whether further keys, or values, replace the first or join it.</summary>
    BindingConstraintType keyConstraint { get; set; }
    BindingConstraintType valueConstraint { get; set; }

    /// <summary>Adds a key, without registering.</summary>
    TSelf Bind(object key);
    TSelf Bind<T>() => Bind(typeof(T));

    /// <summary>Adds a value and registers.</summary>
    TSelf To(object value);
    TSelf To<T>() => To(typeof(T));

    /// <summary>Sets the name and registers.</summary>
    TSelf ToName(object? name);
    TSelf ToName<T>() => ToName(typeof(T));
    TSelf Named(object? name) => ToName(name);

    /// <summary>Hands the binding to another binder, which hears of its registrations from now on.</summary>
    void ResolveThrough(Action<TSelf> binder);

    /// <summary>Lets another binding of the same key and name win without a conflict. Does not register.</summary>
    TSelf Weak();
}
