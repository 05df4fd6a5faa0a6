using Runtime.Context;
using Runtime.Views.CheckAirport;

namespace Runtime.Context
{
    /// <summary>They check in at the airport's kiosk, walk to the gate, and the plane takes off.</summary>
    public sealed class CheckAirportContext : ScriptContext<CheckAirportView, CheckAirportMediator>;
}

namespace Runtime.Root
{
    public sealed class CheckAirportRoot : StageRoot<CheckAirportContext>;
}
