/*
 * Drives the spoon through one pour: OnCreate parks it, StartCandies hops it over the cup, a press
 * in Idle starts the pouring, and CoPourCandies shows the candies, sends the spoon back and
 * reports the end. _state guards the press, so taps during the hop, the pour or the return do
 * nothing.
 */
namespace Runtime.Stages.IceCream;

/// <summary>Hops over the cup and, at one tap, tips its candies onto the sundae one after another.</summary>
public sealed class CandySpoon : Component
{
    private const float JumpPower = 0.2f;

    public readonly Signal ReadyToCandyPouring = new();
    public readonly Signal FinishedCandies = new();

    public required IReadOnlyList<SceneObject> candies;
    public required IReadOnlyList<Body> candyRBs;
    public required Vector3 startPos;
    public required Vector3 pourPos;
    public required Vector3 startRot;
    public required Vector3 pourRot;
    public required float moveDur;

    private ESpoonState _state;

    public enum ESpoonState
    {
        None,
        Idle,
        Pouring,
    }

    public ESpoonState State => _state;

    public void StartCandies() =>
        Object
            .LocalJumpTo(pourPos, JumpPower, moveDur)
            .OnComplete(() =>
            {
                // Set before the signal, so that a listener already finds the spoon ready for the
                // tap.
                _state = ESpoonState.Idle;
                ReadyToCandyPouring.Dispatch();
            });

    protected override void OnCreate()
    {
        _state = ESpoonState.None;
        (Object.LocalPosition, Object.LocalEuler) = (startPos, startRot);
        foreach (var candy in candies)
            candy.ActiveSelf = false;
        // Kinematic bodies are not moved by gravity, which keeps the candies in place until the
        // tap.
        foreach (var body in candyRBs)
            body.IsKinematic = true;
    }

    protected override void OnFrame()
    {
        if (!Pointer.Pressed || _state != ESpoonState.Idle)
            return;
        // Leaving Idle is what makes a second tap count for nothing.
        _state = ESpoonState.Pouring;
        Object.LocalRotateTo(pourRot, moveDur);
        StartRoutine(CoPourCandies());
        // All bodies are freed together at the tap, while the candies are still hidden, as the
        // routine waits before it shows the first.
        foreach (var body in candyRBs)
            body.IsKinematic = false;
    }

    private IEnumerator<Wait> CoPourCandies()
    {
        yield return Wait.Seconds(0.2f);
        foreach (var candy in candies)
        {
            candy.ActiveSelf = true;
            // Ten candies take 0.2 + 10 × 0.1 + 0.2 = 1.4 seconds from tap to FinishedCandies; an
            // empty list takes 0.4.
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Seconds(0.2f);
        _state = ESpoonState.None;
        Object.LocalJumpTo(startPos, JumpPower, moveDur);
        Object.LocalRotateTo(startRot, moveDur);
        // Sent as the return begins, not when it ends; the spoon is still moving for moveDur
        // seconds.
        FinishedCandies.Dispatch();
    }
}
