namespace halyard.framework.impl;

/// <summary>
/// Two firm bindings of one key and name conflict. That is silent at first, since the newer may be about to get a name
/// of its own, but no lookup succeeds until it does.
/// </summary>
public abstract class Binder<TBinding> : IBinder<TBinding>
    where TBinding : class, IBinding<TBinding>
{
    private static readonly object Unnamed = BindingConst.NULLOID;

    private readonly Dictionary<(object Key, object Name), TBinding> bindings = [];
    private readonly List<Claim> conflicts = [];

    protected IEnumerable<object> BoundKeys => bindings.Keys.Select(slot => slot.Key);

    public virtual TBinding Bind(object key) => GetRawBinding().Bind(key);

    public TBinding Bind<T>() => Bind(typeof(T));

    public virtual TBinding? GetBinding(object key, object? name = null)
    {
        if (conflicts.Count == 0)
            return Find(key, name);
        throw new BinderException(
            BinderExceptionType.CONFLICT_IN_BINDER,
            "Binder cannot fetch Bindings when the binder is in a conflicted state.\nConflicts: "
                + string.Join(", ", conflicts.Select(claim => claim.Key).Distinct())
        );
    }

    public TBinding? GetBinding<T>(object? name = null) => GetBinding(typeof(T), name);

    public virtual void Unbind(object key, object? name = null) => Store(key, name, null);

    public void Unbind<T>(object? name = null) => Unbind(typeof(T), name);

    public void Unbind(TBinding binding)
    {
        foreach (var key in binding.key.objectValue)
            Unbind(key, binding.name);
    }

    /// <summary>
    /// The core components that survive are marked <see cref="CoreComponent"/> on their type rather than listed here,
    /// so a component that is added to every context cannot be forgotten in the list.
    /// </summary>
    public void UnbindAll()
    {
        foreach (var slot in bindings.Keys.ToArray())
            if (slot.Key is Type type && !type.IsDefined(typeof(CoreComponent), inherit: false))
                bindings.Remove(slot);
    }

    public virtual void ResolveBinding(TBinding binding, object key)
    {
        if (!TryLeaveConflict(binding, key))
            return;
        var holder = Find(key, binding.name);
        if (holder == binding)
            return;
        if (holder is { isWeak: false } && !binding.isWeak)
        {
            conflicts.Add(new Claim(key, holder, binding.name));
            conflicts.Add(new Claim(key, binding, binding.name));
            return;
        }
        if (Find(key, Unnamed) == binding)
            Store(key, Unnamed, null);
        if (holder == null || (holder.isWeak && (!binding.isWeak || holder.value.First is null or Type)))
            Store(key, binding.name, binding);
    }

    public virtual void OnRemove() { }

    /// <summary>A new binding of this binder's kind that registers through <see cref="resolver"/>.</summary>
    protected abstract TBinding GetRawBinding();

    protected void resolver(TBinding binding)
    {
        foreach (var key in binding.key.objectValue)
            ResolveBinding(binding, key);
    }

    /// <summary>This binder's own entry, whatever is in conflict.</summary>
    protected TBinding? Find(object key, object? name) => bindings.GetValueOrDefault((key, name ?? Unnamed));

    /// <summary>Overwrites this binder's own entry, or with null removes it.</summary>
    protected void Store(object key, object? name, TBinding? binding)
    {
        if (binding == null)
            bindings.Remove((key, name ?? Unnamed));
        else
            bindings[(key, name ?? Unnamed)] = binding;
    }

    private bool TryLeaveConflict(TBinding binding, object key)
    {
        var rivals = conflicts.FindAll(claim => claim.Key.Equals(key));
        if (rivals.Find(claim => claim.Binding == binding) is not { } own)
            return true;
        if (rivals.Exists(claim => claim.Binding != binding && claim.Binding.name.Equals(binding.name)))
            return false;
        conflicts.RemoveAll(claim => claim.Key.Equals(key) && claim.Name.Equals(own.Name));
        return true;
    }

    private sealed record Claim(object Key, TBinding Binding, object Name);
}
