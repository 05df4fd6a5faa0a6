using Runtime.Context;
using Runtime.Views.Levels;

namespace Runtime.Context
{
    /// <summary>In the hotel room she reads the menu, and he phones room service with her order.</summary>
    public sealed class RoomServiceContext : ScriptContext<RoomServiceView, RoomServiceMediator>;
}

namespace Runtime.Root
{
    public sealed class RoomServiceRoot : StageRoot<RoomServiceContext>;
}
