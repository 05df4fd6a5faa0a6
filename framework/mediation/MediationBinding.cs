namespace halyard.extensions.mediation;

/// <summary>Links one view class to its mediator classes, which are created in the order bound.</summary>
public interface IMediationBinding : IBinding<IMediationBinding>
{
    Type? abstraction { get; }

    IMediationBinding ToMediator<T>() => To<T>();

    /// <summary>Offers the view to its mediators under a base class or an interface, in place of its own class.</summary>
    IMediationBinding ToAbstraction(Type type);
    IMediationBinding ToAbstraction<T>() => ToAbstraction(typeof(T));
}

public sealed class MediationBinding(Action<IMediationBinding> resolver)
    : Binding<IMediationBinding>(resolver, keys: new(), values: new(BindingConstraintType.MANY)),
        IMediationBinding
{
    public Type? abstraction { get; private set; }

    public IMediationBinding ToAbstraction(Type type)
    {
        if (key.First is Type view && !view.IsAssignableTo(type))
            throw new MediationException(
                MediationExceptionType.VIEW_NOT_ASSIGNABLE,
                $"The View {view} has been bound to the abstraction {type} which the View neither extends nor implements. "
            );
        abstraction = type;
        return this;
    }
}
