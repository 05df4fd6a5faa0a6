using Runtime.Context;
using Runtime.Views.Levels;

namespace Runtime.Context
{
    /// <summary>The star and he share one huge sandwich from both ends, a bite a tap, until they meet in the middle.</summary>
    public sealed class HugeSandwichContext : ScriptContext<HugeSandwichView, HugeSandwichMediator>;
}

namespace Runtime.Root
{
    public sealed class HugeSandwichRoot : StageRoot<HugeSandwichContext>;
}
