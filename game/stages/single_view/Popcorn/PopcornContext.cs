using Runtime.Context;
using Runtime.Views.Popcorn;

namespace Runtime.Context
{
    /// <summary>He buys her the popcorn that the loser of the ring toss owes, and makes it himself.</summary>
    public sealed class PopcornContext : ScriptContext<PopcornLevelView, PopcornLevelMediator>;
}

namespace Runtime.Root
{
    public sealed class PopcornRoot : StageRoot<PopcornContext>;
}
