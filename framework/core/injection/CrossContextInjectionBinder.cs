namespace halyard.extensions.injector;

/// <summary>A context's binder: its own bindings answer first, and the shared ones second.</summary>
public sealed class CrossContextInjectionBinder : InjectionBinder, ICrossContextInjectionBinder
{
    public IInjectionBinder? CrossContextBinder { get; set; }

    public override IInjectionBinding? GetBinding(object key, object? name = null) =>
        base.GetBinding(key, name) ?? CrossContextBinder?.GetBinding(key, name);

    public override void ResolveBinding(IInjectionBinding binding, object key)
    {
        if (HomeOf(binding) is { } shared)
        {
            base.Unbind(key, binding.name);
            // The shared binder outlives this one, and the binding must not keep this one alive with all that it bound.
            binding.ResolveThrough(moved =>
            {
                foreach (var movedKey in moved.key.objectValue)
                    shared.ResolveBinding(moved, movedKey);
            });
            shared.ResolveBinding(binding, key);
        }
        else
        {
            base.ResolveBinding(binding, key);
        }
    }

    /// <summary>Removes the binding that a lookup would find, which may be the one that all contexts share.</summary>
    public override void Unbind(object key, object? name = null)
    {
        if (Find(key, name) == null)
            CrossContextBinder?.Unbind(key, name);
        base.Unbind(key, name);
    }

    protected override IInjector GetInjectorForBinding(IInjectionBinding binding) =>
        HomeOf(binding)?.injector ?? injector;

    private IInjectionBinder? HomeOf(IInjectionBinding binding) => binding.isCrossContext ? CrossContextBinder : null;
}
