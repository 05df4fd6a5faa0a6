namespace Runtime.Context;

/// <summary>A conversation over his phone: the call's header, focuser and typing man find its hub as a call's.</summary>
public abstract class CallContext<THub, TModel, TImplementation, TDialog, TAnswer>
    : DialogueContext<THub, TModel, TImplementation, TDialog, TAnswer>
    where THub : VideoCallSignals<TDialog, TAnswer>
    where TModel : IDialogueModel<TDialog>
    where TImplementation : TModel
{
    protected override void mapBindings()
    {
        base.mapBindings();
        BindAlso<IVideoCallSignals>(Hub);
    }
}
