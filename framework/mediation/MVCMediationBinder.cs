namespace MVC.Base.Runtime.Concrete.Injectable.Binder;

public sealed class MVCMediationBinder : Binder<IMediationBinding>, IMVCMediationBinder
{
    [Inject]
    public required IInjectionBinder injectionBinder { get; set; }

    public void ActivateRoot(SceneObject? root)
    {
        if (root?.Get<IMVCRoot>() is { } component)
            injectionBinder.injector.Inject(component, attemptConstructorInjection: false);
        else
            Log.Error("Context Root either invalid or given null.Context Root cannot be null!");
    }

    public void Trigger(MediationEvent mediationEvent, IView view)
    {
        if (GetBinding(view.GetType()) is not { } binding)
        {
            Log.Warning($"Hello there, you are trying to bind {view} without a mediation. This is not allowed.");
            return;
        }
        var mediatorTypes = binding.value.objectValue;
        for (var i = 0; i < mediatorTypes.Count; i++)
        {
            var mediatorType = (Type)mediatorTypes[i];
            var mediator = FindMediator(view, mediatorType);
            switch (mediationEvent)
            {
                case MediationEvent.CREATED when mediator == null:
                    ApplyMediationToView(binding, view, mediatorType);
                    break;
                case MediationEvent.DESTROYED:
                    mediator?.OnRemove();
                    break;
                case MediationEvent.ENABLED:
                    mediator?.OnEnabled();
                    break;
                case MediationEvent.DISABLED:
                    mediator?.OnDisabled();
                    break;
            }
        }
    }

    protected override IMediationBinding GetRawBinding() => new MediationBinding(resolver);

    private static IMediator? FindMediator(IView view, Type mediatorType)
    {
        foreach (var component in view.Object.Components)
            if (component.GetType() == mediatorType && !component.IsDoomed)
                return component as IMediator;
        return null;
    }

    private static Component CreateMediator(IView view, Type mediatorType)
    {
        var viewType = view.GetType();
        if (mediatorType == viewType)
            throw new MediationException(
                MediationExceptionType.MEDIATOR_VIEW_STACK_OVERFLOW,
                $"{viewType}mapped to itself. The result would be a stack overflow."
            );
        if (mediatorType.IsAbstract || !mediatorType.IsAssignableTo(typeof(Component)))
            throw new MediationException(
                MediationExceptionType.NULL_MEDIATOR,
                $"The view: {viewType} is mapped to mediator: {mediatorType}. Adding it to the view's object gave nothing: "
                    + $"{mediatorType.Name} is not a concrete scene component."
            );
        return view.Object.Add((Component)Activator.CreateInstance(mediatorType)!);
    }

    private void ApplyMediationToView(IMediationBinding binding, IView view, Type mediatorType)
    {
        var component = CreateMediator(view, mediatorType);
        var mediator = component as IMediator;
        try
        {
            mediator?.PreRegister();
            var offer = new Dictionary<Type, object> { [binding.abstraction ?? view.GetType()] = view };
            injectionBinder.Lend(offer, () => InjectPair(component, view));
        }
        catch
        {
            // Left in place, it would pass for a working mediator when the view tries again.
            component.Enabled = false;
            component.Destroy();
            throw;
        }
        mediator?.OnRegister();
    }

    private void InjectPair(Component mediator, IView view)
    {
        injectionBinder.injector.Inject(mediator, attemptConstructorInjection: false);
        if (view.isInjectable)
            injectionBinder.injector.Inject(view, attemptConstructorInjection: false);
    }
}
