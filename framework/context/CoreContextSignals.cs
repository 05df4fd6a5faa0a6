namespace MVC.Base.Runtime.Signals;

[CoreComponent]
public sealed class CoreContextSignals
{
    /// <summary>Goes out when the context launches, unless its <c>Launch</c> replaces the base one.</summary>
    public Signal Start { get; } = new();
}
