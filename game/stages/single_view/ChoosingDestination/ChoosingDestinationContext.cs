using Runtime.Context;
using Runtime.Views.ChoosingDestination;

namespace Runtime.Context
{
    /// <summary>She asks where they should go skiing, and he picks a place on the map.</summary>
    public sealed class ChoosingDestinationContext
        : ScriptContext<ChoosingDestinationView, ChoosingDestinationMediator>;
}

namespace Runtime.Root
{
    public sealed class ChoosingDestinationRoot : StageRoot<ChoosingDestinationContext>;
}
