namespace Runtime.Context;

/// <summary>
/// Binds a conversation's hub and model also under the kit's types that they derive from, which is how the kit's
/// commands and mediators ask for them.
/// </summary>
public abstract class DialogueContext<THub, TModel, TImplementation> : StageBaseContext<THub, TModel, TImplementation>
    where THub : DialogueSignals
    where TModel : IDialogueModel
    where TImplementation : TModel
{
    public override void OnRemove()
    {
        // The hub may live on, and an advert that is still up must not answer for the next scene.
        Model?.EndTurn();
        base.OnRemove();
    }

    protected override void mapBindings()
    {
        base.mapBindings();
        for (var type = typeof(THub).BaseType!; type != typeof(object); type = type.BaseType!)
            BindAlso(type, Hub);
        foreach (var type in typeof(THub).GetInterfaces())
            BindAlso(type, Hub);
        foreach (var type in typeof(TModel).GetInterfaces().Where(typeof(IDialogueModel).IsAssignableFrom))
            BindAlso(type, Model);
    }

    private void BindAlso(Type type, object instance) => injectionBinder.Bind(type).ToValue(instance).ToInject(false);
}
