using Runtime.Context;
using Runtime.Views.GetReadyDate;

namespace Runtime.Context
{
    /// <summary>He gets ready in his flat for his date with the pop star: an outfit, a hairdo and a spray.</summary>
    public sealed class GetReadyDateContext : ScriptContext<GetReadyDateView, GetReadyDateMediator>;
}

namespace Runtime.Root
{
    public sealed class GetReadyDateRoot : StageRoot<GetReadyDateContext>;
}
