using Runtime.Context;
using Runtime.Views.TangleCorset;

namespace Runtime.Context
{
    /// <summary>He laces up the outer bodice of her gown, one tangled lace end at a time.</summary>
    public sealed class TangleCorsetContext : ScriptContext<TangleCorsetView, TangleCorsetMediator>;
}

namespace Runtime.Root
{
    public sealed class TangleCorsetRoot : StageRoot<TangleCorsetContext>;
}
