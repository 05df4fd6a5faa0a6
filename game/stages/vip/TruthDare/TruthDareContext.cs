/*
 * Wires the stage together: each view gets its mediator, and the signals that end the script get
 * the winning command. A mediator turns the stage's signals into calls on its view, and its view's
 * signals into the stage's, which is how a step in one view starts the next in another.
 */
using Runtime.Controller.Stages.TruthDare;
using Runtime.Model.VipLevels.TruthDare;
using Runtime.Views.TruthDareBottle;
using Runtime.Views.TruthDareCameraHandler;
using Runtime.Views.TruthDareFemale;
using Runtime.Views.TruthDareMale;
using Runtime.Views.TruthDareSystem;
using Runtime.Views.TruthDareUIHandler;

namespace Runtime.Root
{
    public sealed class TruthDareRoot : StageRoot<TruthDareContext>;
}

namespace Runtime.Context
{
    /// <summary>Three spins: her truth, his truth or dare, her dare. Either of her dares wins.</summary>
    public sealed class TruthDareContext : PartyContext<TruthDare_Signals, ITruthDareModel, TruthDareModel>
    {
        protected override void mapBindings()
        {
            base.mapBindings();
            Mediate<TruthDareSystemView, TruthDareSystemMediator>();
            Mediate<TruthDareMaleView, TruthDareMaleMediator>();
            Mediate<TruthDareFemaleView, TruthDareFemaleMediator>();
            Mediate<TruthDareBottleView, TruthDareBottleMediator>();
            Mediate<TruthDareUIHandlerView, TruthDareUIHandlerMediator>();
            Mediate<TruthDareCameraHandlerView, TruthDareCameraHandlerMediator>();
            // A play reaches one of these two, since the last list leads to either SelectSlap or
            // SelectStrip. ManAnswered, despite the command's name, is not bound to it.
            On(_truthDareSignals.SlappedMan).To<ManAnsweredCommand>();
            On(_truthDareSignals.Stripped).To<ManAnsweredCommand>();
        }
    }
}
