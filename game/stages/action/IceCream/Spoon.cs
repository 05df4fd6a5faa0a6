/*
 * Turns downward finger travel into a scooped ball, one tub at a time. MoveToIceCreamContainer
 * picks the ball and arms the input on arrival; OnFrame then feeds Scoop until the take rate
 * reaches 1. From there a chain of tweens carries the ball to the cup, tips it in and raises
 * TokeIceCream. The caller answers with the next tub or with FinishSpoon.
 */
namespace Runtime.Stages.IceCream;

/// <summary>The scoop. Pulled down by the finger, it fills a ball out of a tub and tips it into the cup.</summary>
public sealed class Spoon : Component
{
    public readonly Signal MovedToIceCreamContainer = new();
    public readonly Signal TokeIceCream = new();
    public readonly Signal<float> TakingIceCream = new();

    public required SceneObject cupTransform;
    public required Vector3 defaultPosition;
    public required Vector3 cupPlace;
    public required Vector3 defaultRotation;
    public required Vector3 putToCupRotation;
    public required float putToCupRotationDuration;
    public required IReadOnlyList<SceneObject> iceCreamBalls;
    public required Vector3 iceCreamContainerRot;
    public required Vector3 iceCreamContainerTakeRot;
    public required float moveDuration;

    /// <summary>Take rate gained per screen height of downward travel.</summary>
    public required float spoonRotateMultiplier;

    private SceneObject _targetBallPlace = null!;
    private int _iceCreamBallIndex;
    /// <summary>
    /// Reset for each tub but kept when the finger lifts, so one ball may take several pulls.
    /// </summary>
    private float _spoonTakeRate;
    /// <summary>
    /// Lowest point reached in the current press, as a share of the screen height.
    /// </summary>
    private float _startInputPosY;
    private ESpoonState _state;

    public enum ESpoonState
    {
        None,
        Idle,
        Moving,
    }

    public ESpoonState State => _state;

    /// <summary>
    /// Dividing by the height makes a pull count the same on screens of any resolution.
    /// </summary>
    private static float InputPosY => Pointer.Position.Y / GameScreen.Height;

    private SceneObject Ball => iceCreamBalls[_iceCreamBallIndex];

    /// <summary>
    /// The id selects the ball, so it must be a valid index into iceCreamBalls. Input stays off
    /// until the turn is complete, because the state is still None from OnCreate or from the
    /// previous ball.
    /// </summary>
    public void MoveToIceCreamContainer(Vector3 position, int id, SceneObject targetBallPlace)
    {
        (_targetBallPlace, _iceCreamBallIndex, _spoonTakeRate) = (targetBallPlace, id, 0);
        Object.MoveTo(position, moveDuration);
        Object
            .RotateTo(iceCreamContainerRot, moveDuration)
            .OnComplete(() =>
            {
                // Emptied before it is shown, so the ball starts growing from nothing.
                Ball.LocalScale = Vector3.Zero;
                Ball.ActiveSelf = true;
                MovedToIceCreamContainer.Dispatch();
                _state = ESpoonState.Idle;
            });
    }

    public void FinishSpoon()
    {
        _state = ESpoonState.None;
        Object.LocalRotateTo(defaultRotation, moveDuration);
        Object.LocalMoveTo(defaultPosition, moveDuration);
    }

    protected override void OnCreate()
    {
        _state = ESpoonState.None;
        foreach (var ball in iceCreamBalls)
            ball.ActiveSelf = false;
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed && _state == ESpoonState.Idle)
            (_startInputPosY, _state) = (InputPosY, ESpoonState.Moving);
        else if (Pointer.Held && _state == ESpoonState.Moving)
            Scoop(InputPosY);
        else if (Pointer.Released && _state == ESpoonState.Moving)
            _state = ESpoonState.Idle;
    }

    /// <summary>Only travel below the lowest point of this press counts.</summary>
    private void Scoop(float y)
    {
        if (y >= _startInputPosY)
            return;
        // With a multiplier of 2, a pull from 0.8 to 0.7 adds 0.2. Going back up to 0.75 changes
        // nothing, and the next gain starts below 0.7.
        _spoonTakeRate += (_startInputPosY - y) * spoonRotateMultiplier;
        _startInputPosY = y;
        Object.LocalEuler = Vector3.Lerp(
            iceCreamContainerRot,
            iceCreamContainerTakeRot,
            Scalar.Clamp01(_spoonTakeRate)
        );
        Ball.LocalScale = Vector3.One * _spoonTakeRate;
        TakingIceCream.Dispatch(_spoonTakeRate);
        if (_spoonTakeRate >= 1)
            PutIceCreamBallToPlace();
    }

    private void PutIceCreamBallToPlace()
    {
        // Shuts off input before the carry starts, so further dragging can neither grow the ball
        // nor start a second carry.
        _state = ESpoonState.None;
        // Takes a third of the move's time, so the spoon is level again well before it reaches the
        // cup.
        Object.LocalRotateTo(defaultRotation, moveDuration / 3);
        Object.LocalMoveTo(cupPlace, moveDuration).OnComplete(TipIntoCup);
    }

    private void TipIntoCup() =>
        Object
            .LocalRotateTo(putToCupRotation, putToCupRotationDuration)
            .Eased(Ease.OutQuint)
            .OnComplete(() =>
            {
                var ball = Ball;
                // From here the ball belongs to the cup, so it stays behind when the spoon leaves
                // for the next tub.
                ball.SetParent(cupTransform);
                ball.MoveTo(_targetBallPlace.Position, 0.25f);
                // The move and the turn last equally long, so the signal from the turn also marks
                // the ball as settled. It lets the stand send the spoon on.
                ball.RotateTo(_targetBallPlace.Rotation, 0.25f).OnComplete(TokeIceCream.Dispatch);
            });
}
