/*
 * Leads views and their mediators through creation, enabling, disabling and destruction. Trigger
 * finds the binding and passes it to one step for the event. Creation makes each bound mediator,
 * lends it the view while it is injected, and then registers it; the other three steps call a
 * subclass hook for each bound type. Creation has to come first, because those hooks act on what
 * it left beside the view.
 */
using System.Diagnostics.CodeAnalysis;

namespace MVC.Base.Runtime.Abstract.Injectable.Binder;

/// <summary>
/// The course of mediation: which mediators a view's event reaches, and how a new one is injected with its view. How
/// a mediator is kept beside its view is the subclass's.
/// </summary>
public abstract class AbstractMVCMediationBinder : Binder<IMediationBinding>, IMVCMediationBinder
{
    [Inject]
    public required IInjectionBinder injectionBinder { get; set; }

    public void ActivateRoot(SceneObject? root)
    {
        // A null root and a root without the component both fail this one pattern, so either is
        // logged and nothing is thrown.
        if (root?.Get<IMVCRoot>() is { } component)
            injectionBinder.injector.Inject(component, attemptConstructorInjection: false);
        else
            Log.Error("Context Root either invalid or given null.Context Root cannot be null!");
    }

    public void Trigger(MediationEvent mediationEvent, IView view)
    {
        // The lookup uses the view's runtime class, so a view passed as its interface still finds
        // the binding made for its concrete class.
        if (GetBinding(view.GetType()) is not { } binding)
        {
            Log.Warning($"Hello there, you are trying to bind {view} without a mediation. This is not allowed.");
            return;
        }
        switch (mediationEvent)
        {
            case MediationEvent.CREATED:
                MapView(view, binding);
                break;
            case MediationEvent.DESTROYED:
                UnmapView(view, binding);
                break;
            case MediationEvent.ENABLED:
                EnableView(view, binding);
                break;
            case MediationEvent.DISABLED:
                DisableView(view, binding);
                break;
        }
    }

    protected override IMediationBinding GetRawBinding() => new MediationBinding(resolver);

    protected void MapView(IView view, IMediationBinding binding)
    {
        var viewType = view.GetType();
        foreach (Type mediatorType in binding.value.objectValue)
        {
            // Checked type by type inside the loop, so mediators bound ahead of the offending one
            // have already been created when this throws. Only the identical class is refused.
            if (mediatorType == viewType)
                throw new MediationException(
                    MediationExceptionType.MEDIATOR_VIEW_STACK_OVERFLOW,
                    $"{viewType}mapped to itself. The result would be a stack overflow."
                );
            ApplyMediationToView(binding, view, mediatorType);
        }
    }

    protected void UnmapView(IView view, IMediationBinding binding) =>
        TriggerInBindings(view, binding, DestroyMediator);

    protected void EnableView(IView view, IMediationBinding binding) =>
        TriggerInBindings(view, binding, EnableMediator);

    protected void DisableView(IView view, IMediationBinding binding) =>
        TriggerInBindings(view, binding, DisableMediator);

    /// <summary>
    /// The step also runs for bound types that are plain components, so a hook has to cope with a
    /// type that has no mediator steps.
    /// </summary>
    protected static void TriggerInBindings(IView view, IMediationBinding binding, Action<IView, Type> step)
    {
        foreach (Type mediatorType in binding.value.objectValue)
            step(view, mediatorType);
    }

    /// <summary>Whether the class takes the mediator's steps, rather than being a plain component set beside the view.</summary>
    protected static bool IsTrueMediator(Type mediatorType) => mediatorType.IsAssignableTo(typeof(IMediator));

    protected void ApplyMediationToView(IMediationBinding binding, IView view, Type mediatorType)
    {
        var isTrue = IsTrueMediator(mediatorType);
        // A repeated creation event keeps the mediator that is already there and does not run its
        // register steps again.
        if (isTrue && HasMediator(view, mediatorType))
            return;
        var created = CreateMediator(view, mediatorType);
        if (created == null)
            ThrowNullMediatorError(view.GetType(), mediatorType);
        // Null for a plain component, which is still injected below but skips both register steps.
        var mediator = isTrue ? (IMediator)created : null;
        try
        {
            mediator?.PreRegister();
            // The view is offered under one type only. With an abstraction IPanel on a view class
            // Panel, the key is IPanel, and this offer holds nothing under Panel.
            var offer = new Dictionary<Type, object> { [binding.abstraction ?? view.GetType()] = view };
            injectionBinder.Lend(offer, () => InjectPair(created, view));
        }
        catch
        {
            // Left in place, it would pass for a working mediator when the view tries again.
            Discard(created);
            // Rethrown as it was, so the caller still learns of the failure and later mediators of
            // the binding are not created.
            throw;
        }
        // Comes after the injection, so an override can already use its injected properties.
        mediator?.OnRegister();
    }

    /// <summary>A new mediator of that class beside the view, or nothing when that class cannot be one.</summary>
    protected abstract object? CreateMediator(IView view, Type mediatorType);

    protected abstract void DestroyMediator(IView view, Type mediatorType);

    protected abstract void EnableMediator(IView view, Type mediatorType);

    protected abstract void DisableMediator(IView view, Type mediatorType);

    protected abstract bool HasMediator(IView view, Type mediatorType);

    /// <summary>Takes away a mediator whose injection failed.</summary>
    protected abstract void Discard(object mediator);

    [DoesNotReturn]
    protected abstract void ThrowNullMediatorError(Type viewType, Type mediatorType);

    /// <summary>
    /// Both objects exist already, so constructor injection is turned off. The call is made once
    /// per mediator: an injectable view with two mediators is injected twice.
    /// </summary>
    private void InjectPair(object mediator, IView view)
    {
        injectionBinder.injector.Inject(mediator, attemptConstructorInjection: false);
        if (view.isInjectable)
            injectionBinder.injector.Inject(view, attemptConstructorInjection: false);
    }
}
