using System.Diagnostics.CodeAnalysis;

namespace MVC.Base.Runtime.Concrete.Injectable.Binder;

/// <summary>
/// Keeps each mediator as a component on its view's own object. Every mediator of the game is such a component, so
/// mediators that are plain objects have no place here.
/// </summary>
public sealed class MVCMediationBinder : AbstractMVCMediationBinder
{
    protected override object? CreateMediator(IView view, Type mediatorType) =>
        mediatorType.IsAbstract || !mediatorType.IsAssignableTo(typeof(Component))
            ? null
            : view.Object.Add((Component)Activator.CreateInstance(mediatorType)!);

    /// <summary>The component stays, and goes with its object.</summary>
    protected override void DestroyMediator(IView view, Type mediatorType) => Find(view, mediatorType)?.OnRemove();

    protected override void EnableMediator(IView view, Type mediatorType) => Find(view, mediatorType)?.OnEnabled();

    protected override void DisableMediator(IView view, Type mediatorType) => Find(view, mediatorType)?.OnDisabled();

    protected override bool HasMediator(IView view, Type mediatorType) => Find(view, mediatorType) != null;

    protected override void Discard(object mediator)
    {
        var component = (Component)mediator;
        component.Enabled = false;
        component.Destroy();
    }

    [DoesNotReturn]
    protected override void ThrowNullMediatorError(Type viewType, Type mediatorType) =>
        throw new MediationException(
            MediationExceptionType.NULL_MEDIATOR,
            $"The view: {viewType} is mapped to mediator: {mediatorType}. Adding it to the view's object gave nothing: "
                + $"{mediatorType.Name} is not a concrete scene component."
        );

    /// <summary>A mediator on its way out counts for none, so that a view that tries again gets a new one.</summary>
    private static IMediator? Find(IView view, Type mediatorType)
    {
        foreach (var component in view.Object.Components)
            if (component.GetType() == mediatorType && !component.IsDoomed)
                return component as IMediator;
        return null;
    }
}
