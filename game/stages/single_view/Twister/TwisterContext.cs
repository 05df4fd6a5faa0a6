using Runtime.Context;
using Runtime.Views.Twister;

namespace Runtime.Context
{
    /// <summary>After dinner she gets out her favourite party game, and means to win it.</summary>
    public sealed class TwisterContext : ScriptContext<TwisterView, TwisterMediator>;
}

namespace Runtime.Root
{
    public sealed class TwisterRoot : StageRoot<TwisterContext>;
}
