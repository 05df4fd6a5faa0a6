namespace Runtime.Context;

/// <summary>
/// A conversation's context. Besides the stage's own types, it binds its hub and model under the kit's types, which
/// know the stage only by its question and its answer: that is how the kit's commands and mediators ask for them.
/// </summary>
public abstract class DialogueContext<THub, TModel, TImplementation, TDialog, TAnswer>
    : StageBaseContext<THub, TModel, TImplementation>
    where THub : DialogueSignals<TDialog, TAnswer>
    where TModel : IDialogueModel<TDialog>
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
        BindAlso<DialogueSignals<TDialog>>(Hub);
        BindAlso<DialogueSignals<TDialog, TAnswer>>(Hub);
        BindAlso<IDialogueModel<TDialog>>(Model);
    }

    /// <summary>Lets the kit find what this context has bound already under one of the kit's own types.</summary>
    protected void BindAlso<T>(T instance)
        where T : notnull => injectionBinder.Bind<T>().ToValue(instance).ToInject(false);
}
