/*
 * Wires the stage together: each view gets its mediator, and the signal that ends the script gets
 * the winning command. The signals object comes from the base context, which is given its type,
 * along with the model's, as type arguments. A new view of this stage needs its own line in
 * mapBindings.
 */
using Runtime.Controller.Stages.TruthDare2;
using Runtime.Model.VipLevels.TruthDare2;
using Runtime.Views.TruthDareBottleView2;
using Runtime.Views.TruthDareCameraHandler2;
using Runtime.Views.TruthDareFemale2;
using Runtime.Views.TruthDareMale2;
using Runtime.Views.TruthDareSystem2;
using Runtime.Views.TruthDareUIHandler2;

namespace Runtime.Root
{
    public sealed class TruthDare2Root : StageRoot<TruthDare2Context>;
}

namespace Runtime.Context
{
    /// <summary>Two spins: his truth or dare, then her dare, which wins.</summary>
    public sealed class TruthDare2Context : PartyContext<TruthDare2_Signals, ITruthDare2Model, TruthDare2Model>
    {
        protected override void mapBindings()
        {
            base.mapBindings();
            Mediate<TruthDareSystem2View, TruthDareSystem2Mediator>();
            Mediate<TruthDareMale2View, TruthDareMale2Mediator>();
            Mediate<TruthDareFemale2View, TruthDareFemale2Mediator>();
            Mediate<TruthDareBottleView2View, TruthDareBottleView2Mediator>();
            Mediate<TruthDareUIHandler2View, TruthDareUIHandler2Mediator>();
            Mediate<TruthDareCameraHandler2View, TruthDareCameraHandler2Mediator>();
            // The one ending bound here: his truth or dare leads on to the last round and does not
            // win by itself.
            On(_truthDareSignals.LickedFeet).To<LickedFeetCommand>();
        }
    }
}
