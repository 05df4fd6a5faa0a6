using Runtime.Context;
using Runtime.Views.Levels;

namespace Runtime.Context
{
    /// <summary>The star writes to him, and he answers three times.</summary>
    public sealed class DirectMessagesContext : ScriptContext<DirectMessagesView, DirectMessagesMediator>;
}

namespace Runtime.Root
{
    public sealed class DirectMessagesRoot : StageRoot<DirectMessagesContext>;
}
