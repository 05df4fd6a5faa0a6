namespace Runtime.Stages.ClawMachine;

/// <summary>
/// Makes the prize glow: a halo's emission power, drawn as its brightness, pulses between its resting power and 1
/// while the machine can be played.
/// </summary>
public sealed class HighlightObject : Component
{
    public float _highlightSpeed = 0.3f;
    public required MeshVisual _meshRenderer;

    private float _defaultEmissionPower;
    private Tween? _highlightTween;

    /// <summary>0 leaves the halo unseen.</summary>
    public float EmissionPower
    {
        get => _meshRenderer.Tint.A;
        set => _meshRenderer.Tint = new Color(value, value, value, value);
    }

    public void StartHighlight()
    {
        _highlightTween?.Kill();
        _highlightTween = Tween
            .Value(this, _defaultEmissionPower, 1, _highlightSpeed, power => EmissionPower = power)
            .Eased(Ease.Linear)
            .Looped(Tween.Forever, LoopStyle.Yoyo);
    }

    public void StopHiglight()
    {
        _highlightTween?.Kill();
        EmissionPower = _defaultEmissionPower;
    }

    protected override void OnCreate() => _defaultEmissionPower = EmissionPower;
}
