using Runtime.Context;
using Runtime.Views.DungeonHunter;

namespace Runtime.Context
{
    /// <summary>A rival prince has him in a cell; the princess sees the prince off, and he lets himself out.</summary>
    public sealed class DungeonHunterContext : ScriptContext<DungeonHunterView, DungeonHunterMediator>;
}

namespace Runtime.Root
{
    public sealed class DungeonHunterRoot : StageRoot<DungeonHunterContext>;
}
