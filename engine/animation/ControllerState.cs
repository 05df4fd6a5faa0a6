namespace Smitten.Engine;

internal enum ParameterKind
{
    Trigger,
    Bool,
    Integer,
    Float,
}

/// <summary>One line of a <see cref="Controller"/>. Its name is also that of the parameter that leads to it.</summary>
internal sealed class ControllerState(string name, Clip[] clips)
{
    public string Name => name;
    public Clip[] Clips => clips;
    public bool IsTriggered { get; init; }

    /// <summary>The float that gives the share of the clip to show, for a clip that is scrubbed rather than played.</summary>
    public string? ScrubbedBy { get; init; }
    public Func<float, bool>? Condition { get; init; }

    /// <summary>What plays when the condition stops holding.</summary>
    public ControllerState? Exit { get; init; }
}

internal sealed record ControllerLayer(ControllerState Start, float Weight)
{
    public List<ControllerState> States { get; } = [];
}
