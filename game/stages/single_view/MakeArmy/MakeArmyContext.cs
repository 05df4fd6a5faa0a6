using Runtime.Context;
using Runtime.Views.MakeArmy;

namespace Runtime.Context
{
    /// <summary>He raises an army on the way to her castle's gate, as protocol asks of a suitor.</summary>
    public sealed class MakeArmyContext : ScriptContext<MakeArmyView, MakeArmyMediator>;
}

namespace Runtime.Root
{
    public sealed class MakeArmyRoot : StageRoot<MakeArmyContext>;
}
