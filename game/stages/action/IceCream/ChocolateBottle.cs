/*
 * Pours the sauce step of the sundae as a small state machine driven by the pointer.
 * StartChocolate flies the bottle to the cup, and only its landing arms the input and raises
 * ReadyToPour. From then on OnFrame switches between Idle and Pouring until the poured share
 * reaches 1, when PouredChocolate is raised and the bottle flies home.
 */
namespace Runtime.Stages.IceCream;

/// <summary>Hops over the cup and pours sauce for as long as the finger is down.</summary>
public sealed class ChocolateBottle : Component
{
    private const float JumpPower = 0.2f;

    public readonly Signal ReadyToPour = new();
    public readonly Signal PouredChocolate = new();

    public required ParticleEmitter chocoParticle;
    public required SceneObject chocoSauce;
    public required Vector3 startPos;
    public required Vector3 pourPos;
    public required Vector3 startRot;
    public required Vector3 pourRot;
    public required float moveDur;

    /// <summary>Poured share per second of holding.</summary>
    public required float pouringMultiplier;

    /// <summary>
    /// Grows from 0 to 1 and survives a release, so several short holds add up. With a multiplier
    /// of 0.5, two holds of one second each fill it.
    /// </summary>
    private float _pouredRate;
    private EBottleState _state;

    public enum EBottleState
    {
        /// <summary>
        /// Input is ignored in this state, which covers the time before landing and after the
        /// pouring is done.
        /// </summary>
        None,
        Idle,
        Pouring,
    }

    public EBottleState State => _state;

    public void StartChocolate()
    {
        _pouredRate = 0;
        chocoSauce.LocalScale = Vector3.Zero;
        chocoSauce.ActiveSelf = true;
        Object
            .LocalJumpTo(pourPos, JumpPower, moveDur)
            .OnComplete(() =>
            {
                _state = EBottleState.Idle;
                ReadyToPour.Dispatch();
            });
        Object.LocalRotateTo(pourRot, moveDur);
    }

    protected override void OnCreate()
    {
        _state = EBottleState.None;
        chocoSauce.ActiveSelf = false;
        (Object.LocalPosition, Object.LocalEuler) = (startPos, startRot);
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed && _state == EBottleState.Idle)
        {
            _state = EBottleState.Pouring;
            chocoParticle.Play();
        }
        else if (Pointer.Held && _state == EBottleState.Pouring)
            Pour();
        else if (Pointer.Released && _state == EBottleState.Pouring)
        {
            chocoParticle.Stop();
            _state = EBottleState.Idle;
        }
    }

    private void Pour()
    {
        _pouredRate += Clock.Delta * pouringMultiplier;
        if (_pouredRate >= 1)
            FinishPouring();
        // Clamping after the finish check makes the last frame leave the sauce at exactly full
        // size, so 1.03 is shown as 1.
        _pouredRate = Scalar.Clamp01(_pouredRate);
        chocoSauce.LocalScale = Vector3.One * _pouredRate;
    }

    private void FinishPouring()
    {
        PouredChocolate.Dispatch();
        chocoParticle.Stop();
        _state = EBottleState.None;
        Object.LocalJumpTo(startPos, JumpPower, moveDur);
        Object.LocalRotateTo(startRot, moveDur);
    }
}
