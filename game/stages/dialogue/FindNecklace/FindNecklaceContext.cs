/*
 * Wires the necklace stage: three views are paired with their mediators, and three hub signals
 * with commands. The end of the shuffle asks for the question, the chosen answer goes to its own
 * command, and an opened box claims the win, so the views here reach the commands through signals.
 */
using Runtime.Controller.Stages.FindNecklace;
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.FindNecklace;

public sealed class FindNecklaceRoot : StageRoot<FindNecklaceContext>;

/// <summary>The court magician's shell game: one question, and then a box to open.</summary>
public sealed class FindNecklaceContext
    : DialogueContext<FindNecklace_Signals, IFindNecklaceModel, FindNecklaceModel, Dialog, AnswerButtonValues>
{
    protected override bool ClearsBeforeLaunch => true;

    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<NecklaceParentView, NecklaceParentMediator>();
        Mediate<FindNecklaceUIHandlerView, FindNecklaceUIHandlerMediator>();
        Mediate<FindNecklaceCameraHandlerView, FindNecklaceCameraHandlerMediator>();
        On(Hub.OpenedBox).To<OpenedBoxCommand>();
        On(Hub.MixedBoxes).To<DialogRequestCommand>();
        On(Hub.SelectAnswer).To<SelectAnswerCommand>();
    }
}
