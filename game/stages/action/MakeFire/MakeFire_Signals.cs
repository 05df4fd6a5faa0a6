namespace Runtime.Signals;

/// <summary>The campfire's one link: the burning match head has landed on the logs.</summary>
public sealed class MakeFire_Signals
{
    public readonly Signal MadeFire = new();
}
