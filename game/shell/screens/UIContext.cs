/*
 * Scans the assembly once for concrete types derived from ScreenMediator and binds each to the
 * view in its type argument. A mediator that derives straight from Mediator is passed over.
 */
namespace Runtime.Context;

/// <summary>Binds every <see cref="ScreenMediator{TView}"/> of the game to its view.</summary>
public sealed class UIContext : BaseUIContext
{
    private static readonly (Type View, Type Mediator)[] Pairs =
    [
        .. from mediator in typeof(UIContext).Assembly.GetTypes()
        where !mediator.IsAbstract
        let view = ViewOf(mediator)
        where view != null
        select (view, mediator),
    ];

    public override void Launch() { }

    protected override void mapBindings()
    {
        base.mapBindings();
        foreach (var (view, mediator) in Pairs)
            mediationBinder.Bind(view).To(mediator);
    }

    /// <summary>
    /// Climbs the base types, so GirlUnlockSceneMediator is matched through CabinRowMediator; null
    /// at the top leaves the type unbound.
    /// </summary>
    private static Type? ViewOf(Type? mediator) =>
        mediator == null ? null
        : mediator.IsGenericType && mediator.GetGenericTypeDefinition() == typeof(ScreenMediator<>)
            ? mediator.GenericTypeArguments[0]
        : ViewOf(mediator.BaseType);
}
