/*
 * Lets the player ring the desk bell by pressing on it. The mediator arms the view when the camera
 * reports the bell in shot; from then on the view tests each new press against its own object, and
 * a hit disarms it and is passed on to the stage.
 */
namespace Runtime.Stages.Receptionist;

/// <summary>The desk bell, on its own collider. It rings once, and only once the camera has come down to it.</summary>
public sealed class ReceptionBellView : MVCView, IRayTarget
{
    public readonly Signal RingedBell = new();

    public required ParticleEmitter bellParticle;

    public bool _isRingActive;

    bool IRayTarget.TakesPress => _isRingActive;
    bool IRayTarget.TakesDrop => false;

    public void Activate() => _isRingActive = true;

    protected override void OnFrame()
    {
        if (!_isRingActive || !Pointer.Pressed || Camera.Main is not { } lens)
            return;
        // A ray that meets nothing yields null, which also differs from this object, so a press on
        // empty space is ignored.
        if (Physics.Cast(lens.RayThrough(Pointer.Position))?.Collider.Object != Object)
            return;
        // Disarmed before the dispatch, so listeners already find the bell spent.
        _isRingActive = false;
        bellParticle.Play();
        RingedBell.Dispatch();
    }
}

public sealed class ReceptionBellMediator : Mediator<ReceptionBellView>
{
    [Inject]
    public required Receptionist_Signals ReceptionistSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(ReceptionistSignals.FocusedToBell, view.Activate);
        Listen(view.RingedBell, ReceptionistSignals.RingedBell.Dispatch);
        view._isRingActive = false;
    }
}
