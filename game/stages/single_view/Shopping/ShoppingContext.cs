using Runtime.Context;
using Runtime.Views.Shopping;

namespace Runtime.Context
{
    /// <summary>She takes him to a clothes shop to dress for her parents, and he pays at the till.</summary>
    public sealed class ShoppingContext : ScriptContext<ShoppingLevelView, ShoppingLevelMediator>;
}

namespace Runtime.Root
{
    public sealed class ShoppingRoot : StageRoot<ShoppingContext>;
}
