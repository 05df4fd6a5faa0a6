using Runtime.Context;
using Runtime.Views.Levels;

namespace Runtime.Context
{
    /// <summary>She races him down the slope she guides on, and gives him a head start in name only.</summary>
    public sealed class SkiRaceContext : ScriptContext<SkiRaceView, SkiRaceMediator>;
}

namespace Runtime.Root
{
    public sealed class SkiRaceRoot : StageRoot<SkiRaceContext>;
}
