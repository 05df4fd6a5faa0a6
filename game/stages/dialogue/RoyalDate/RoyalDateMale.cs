/*
 * Plays the man's entrance: DroveToHome opens his door, he walks to walkPoint, stops and frowns,
 * and the hub then hears MaleCameOut, which turns the camera to the car door. Each step starts
 * from the timer or finished tween of the one before.
 */
using Runtime.Entity.Stages.LittleSecret;

namespace Runtime.Stages.RoyalDate;

/// <summary>He comes out of his door to see whose car that is, and does not like where it has stopped.</summary>
public sealed class RoyalDateMaleView : MVCView
{
    private const float FrownSeconds = 0.5f;
    private const float ToCameOutSeconds = 1.5f;

    public readonly Signal CameOut = new();

    /// <summary>Its shape 0 is his cross face.</summary>
    public required BlendShapes face;
    public required SceneObject walkPoint;
    public required float walkDuration;
    public required Door door;
    public required float doorOpenDuration;

    private Animator _animator = null!;

    /// <summary>
    /// Has to run before ComeOut, since the walk and the stop use the animator found here.
    /// </summary>
    public void Init()
    {
        _animator = Object.Require<Animator>();
        face[0] = 0;
    }

    public void ComeOut()
    {
        door.Open(doorOpenDuration);
        // Waits out the door's opening, so that he does not walk through it.
        Tween.After(doorOpenDuration, WalkOut, this);
    }

    private void WalkOut()
    {
        _animator.SetBool("Walk", true);
        Object.MoveTo(walkPoint.Position, walkDuration).OnComplete(Stop);
    }

    private void Stop()
    {
        _animator.SetTrigger("BecomeAngry");
        _animator.SetBool("Walk", false);
        Tween.Value(face, 0, BlendShapes.Full, FrownSeconds, weight => face[0] = weight);
        // Counted from the stop, like the frown: 0.5 s of frowning leaves 1 s of the cross face
        // before the camera moves on.
        Tween.After(ToCameOutSeconds, CameOut.Dispatch, this);
    }
}

public sealed class RoyalDateMaleMediator : Mediator<RoyalDateMaleView>
{
    [Inject]
    public required RoyalDate_Signals RoyalDateSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(RoyalDateSignals.DroveToHome, view.ComeOut);
        Listen(view.CameOut, RoyalDateSignals.MaleCameOut.Dispatch);
        view.Init();
    }
}
