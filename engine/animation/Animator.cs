namespace Smitten.Engine;

/// <summary>
/// Plays a <see cref="Engine.Controller"/> on its object. Parameters take effect in the same frame's animation phase,
/// triggers after conditions. A name that the controller lacks is logged as an error. Disabled, it holds its pose.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> values = [];
    private readonly List<string> triggers = [];
    private readonly Queue<Action> due = new();
    private readonly CrossFade stance = new();
    private AnimatorLayer[] layers = [];
    private Mixer? mixer;
    private Clip? adopted;
    private Vector3? lastPosition;

    public Animator(Controller? controller = null) => Controller = controller ?? new Controller();

    public Controller Controller
    {
        get;
        set
        {
            field = value;
            layers = [.. value.Layers.Select(layer => new AnimatorLayer(layer, values))];
            Stance = value.Stance ?? Stance;
        }
    }

    /// <summary>The loop beneath all layers, which shows wherever their clips drive nothing: standing, or sitting.</summary>
    public Clip Stance
    {
        get => stance.Current.Clip;
        set
        {
            if (!ReferenceEquals(value, Stance))
                stance.Play(value, HasPlayed ? value.Fade : 0);
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>The share of their length by which loops run ahead, so that neighbours do not move in unison.</summary>
    public float CycleOffset { get; set; }

    protected internal override FramePhase Phase => FramePhase.Animation;

    private bool HasPlayed => lastPosition != null;

    public void SetTrigger(string name)
    {
        if (Has(ParameterKind.Trigger, name) && !triggers.Contains(name))
            triggers.Add(name);
    }

    public void SetBool(string name, bool value) => Set(ParameterKind.Bool, name, value ? 1 : 0);

    public void SetInteger(string name, int value) => Set(ParameterKind.Integer, name, value);

    public void SetFloat(string name, float value) => Set(ParameterKind.Float, name, value);

    public float LayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0;

    /// <summary>The weight is clamped to 0..1.</summary>
    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = Scalar.Clamp01(weight);

    /// <summary>The name of the controller's line that a layer is playing; empty for its start.</summary>
    public string StateOf(int layer = 0) => LayerAt(layer)?.StateName ?? "";

    /// <summary>Starts a state from its beginning, whatever the parameters say.</summary>
    public void Play(string state)
    {
        foreach (var layer in layers)
            if (layer.TryPlay(state))
                return;
        Log.Error($"{this} has no state \"{state}\".");
    }

    /// <summary>Plays a clip that the controller need not know, on the first layer.</summary>
    public void Play(Clip clip) => layers[0].Play(clip);

    /// <summary>Moves on and writes the pose now, also outside the world.</summary>
    public void Advance(float seconds)
    {
        var travelSpeed = MeasureTravel(seconds);
        foreach (var layer in layers)
        {
            layer.FollowConditions(atOnce: !HasPlayed);
            foreach (var trigger in triggers)
                layer.Take(trigger);
            layer.Advance(seconds * Speed, travelSpeed, due);
        }
        triggers.Clear();
        AdoptStance(layers[0].Fade.Established);
        stance.Advance(seconds * Speed, travelSpeed, due);
        lastPosition = Object.Position;
        WritePose();
        while (due.TryDequeue(out var call))
            call();
    }

    /// <summary>Writes the present pose again, without moving on.</summary>
    public void WritePose()
    {
        stance.MixInto(mixer ??= new Mixer(Object), weight: 1, CycleOffset);
        foreach (var layer in layers)
            layer.Fade.MixInto(mixer, layer.Weight, CycleOffset);
        mixer.Write();
    }

    protected internal override void OnEnable() => WritePose();

    protected internal override void OnFrame() => Advance(Clock.Delta);

    private float MeasureTravel(float seconds)
    {
        var travel = Object.Position - (lastPosition ?? Object.Position);
        var distance = (travel with { Y = 0 }).Length() / Object.WorldScale.Y;
        return seconds * Speed > 0 ? distance / (seconds * Speed) : 0;
    }

    /// <summary>The stance changes only under a clip that has faded in fully, where the change cannot be seen.</summary>
    private void AdoptStance(Clip established)
    {
        if (!ReferenceEquals(established, adopted))
            Stance = (established.IsStance ? established : established.Leaves) ?? Stance;
        adopted = established;
    }

    private void Set(ParameterKind kind, string name, float value)
    {
        if (!Has(kind, name))
            return;
        values[name] = value;
        if (name == Controller.OffsetParameter)
            CycleOffset = value;
    }

    private bool Has(ParameterKind kind, string name)
    {
        if (Controller.Parameters.Contains((kind, name)))
            return true;
        Log.Error($"{this} has no {kind} parameter \"{name}\".");
        return false;
    }

    private AnimatorLayer? LayerAt(int index)
    {
        if (index >= 0 && index < layers.Length)
            return layers[index];
        Log.Error($"{this} has no layer {index}.");
        return null;
    }
}
