namespace Smitten.Engine;

/// <summary>
/// Says which clips the parameters of an <see cref="Animator"/> play:
/// <c>new Controller().Bool("Walk", walk).Trigger("Laugh", laugh).Layer().Trigger("Type", typing)</c>.
/// Several clips in one line play in turn. When the last is over, and neither loops nor holds, the layer goes home:
/// to the last declared condition that holds, or else to its start. Every line is also a state, under its name.
/// </summary>
public sealed class Controller
{
    /// <summary>A float counts as set from here up.</summary>
    private const float Threshold = 0.05f;

    /// <param name="start">What the first layer plays at first. Without it, the animator's stance shows.</param>
    public Controller(Clip? start = null)
    {
        Stance = start is { IsStance: true } ? start : null;
        Layer(Stance == null ? start : null, weight: 1);
    }

    internal Clip? Stance { get; }
    internal List<ControllerLayer> Layers { get; } = [];
    internal HashSet<(ParameterKind Kind, string Name)> Parameters { get; } = [];
    internal string? OffsetParameter { get; private set; }

    /// <summary>Begins the next layer, to which the lines that follow belong. It covers only what its clips drive.</summary>
    public Controller Layer(Clip? start = null, float weight = 0)
    {
        Layers.Add(new ControllerLayer(new ControllerState("", [start ?? Clip.Nothing]), weight));
        return this;
    }

    /// <summary>With no clip, the trigger sends the layer home. Lines with the same name take turns.</summary>
    public Controller Trigger(string name, params Clip[] clips) =>
        Add(new ControllerState(name, clips) { IsTriggered = true }, ParameterKind.Trigger);

    /// <summary>A trigger to a clip that then shows at the share of its length that the float gives, as it changes.</summary>
    public Controller Trigger(string name, Clip clip, string scrubbedBy)
    {
        Parameters.Add((ParameterKind.Float, scrubbedBy));
        return Add(
            new ControllerState(name, [clip.Held()]) { IsTriggered = true, ScrubbedBy = scrubbedBy },
            ParameterKind.Trigger
        );
    }

    /// <summary>Plays while the boolean is true; <paramref name="otherwise"/> plays when it turns false again.</summary>
    public Controller Bool(string name, Clip clip, Clip? then = null, Clip? otherwise = null) =>
        Add(
            new ControllerState(name, then == null ? [clip] : [clip, then])
            {
                Condition = value => value != 0,
                Exit = otherwise == null ? null : new ControllerState("", [otherwise]),
            },
            ParameterKind.Bool
        );

    /// <summary>Plays while the integer has this value.</summary>
    public Controller Integer(string name, int equals, params Clip[] clips) =>
        Add(new ControllerState(name, clips) { Condition = value => value == equals }, ParameterKind.Integer);

    /// <summary>Plays while the float is above a bound: a walk, and on a later line a run.</summary>
    public Controller Float(string name, Clip clip, float above = Threshold) =>
        Add(new ControllerState(name, [clip]) { Condition = value => value > above }, ParameterKind.Float);

    /// <summary>Shows the clip at the share of its length that the float gives.</summary>
    public Controller Scrub(string name, Clip clip) =>
        Add(new ControllerState(name, [clip.Held()]) { Condition = _ => true, ScrubbedBy = name }, ParameterKind.Float);

    /// <summary>Makes a float the <see cref="Animator.CycleOffset"/>.</summary>
    public Controller Offset(string name = "Offset")
    {
        Parameters.Add((ParameterKind.Float, OffsetParameter = name));
        return this;
    }

    /// <summary>A state that only <see cref="Animator.Play(string)"/> reaches.</summary>
    public Controller State(string name, params Clip[] clips) => Add(new ControllerState(name, clips), kind: null);

    /// <summary>Parameters, of whatever kind, that may be set and change nothing.</summary>
    public Controller Ignoring(params string[] names)
    {
        Parameters.UnionWith(names.SelectMany(name => Enum.GetValues<ParameterKind>().Select(kind => (kind, name))));
        return this;
    }

    private Controller Add(ControllerState state, ParameterKind? kind)
    {
        Layers[^1].States.Add(state);
        if (kind != null)
            Parameters.Add((kind.Value, state.Name));
        return this;
    }
}
