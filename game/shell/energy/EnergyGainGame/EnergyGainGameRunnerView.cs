/*
 * Drives a run from the countdown to the payout. Init starts the countdown, StartGame then lets
 * OnFrame move and steer the runner, and the end of the road calls Jackpot, which stops both and
 * seats the followers one after another. Guests join during the run through GetFollowPosition and
 * SetNewFollowerGirl, and the length of the resulting list decides the ending and the energy. The
 * finishing signal goes out after a pause for the closing animation.
 */
using Runtime.Entity.EnergyGainGame;

namespace Runtime.Views.EnergyGainGame;

/// <summary>The runner: he follows the road by himself, is steered by dragging, and seats his followers at its end.</summary>
public sealed class EnergyGainGameRunnerView : MVCView
{
    /// <summary>
    /// Paid when every chair is taken, in place of the usual one more than the number of followers.
    /// </summary>
    private const int FullHouseEnergy = 5;
    private const float SecondsToNextChair = 1.5f;
    private const float SecondsToCelebrate = 3;

    public required Spline road;

    /// <summary>The share of the road covered in a second.</summary>
    public required float runnerMoveSpeed;
    public required float runLerpMultiplier;
    public required float sideMoveLimit;

    /// <summary>Metres sideways for a drag across the whole screen.</summary>
    public required float sideMoveMultiplier;
    public required SceneObject[] girlsFollowPoints;
    public required SceneObject leftPoint;
    public required SceneObject rightPoint;
    public required Chair[] chairs;
    public required Chair kingChair;
    public required Widget progressBar;
    public required float pbInViewPos;
    public required float pbOutOfViewPos;
    public required Image imgProgressBar;
    public required Widget rectCursor;
    public required float moveLimit;
    public required SceneObject tutorial;
    public required Label txtStartCounter;
    public required VirtualCamera roadCam;
    public required VirtualCamera jackpotCam;
    public required VirtualCamera throneCam;

    private readonly List<Girl> followingGirls = [];
    /// <summary>
    /// Starts at -1 because GetFollowPosition steps it before reading, which gives the first girl
    /// point 0.
    /// </summary>
    private int girlsFollowPointIndex = -1;
    /// <summary>
    /// The share of the road covered so far, from 0 to 1.
    /// </summary>
    private float roadPlacement;
    private float startInputXPos;
    private float startSideMovePosition;
    /// <summary>
    /// Stays within sideMoveLimit to either side. It is kept when the pointer is let go, so the
    /// next drag goes on from there.
    /// </summary>
    private float currentSideMovePosition;
    private ERunnerState runnerState;

    /// <summary>Carries the energy earned.</summary>
    public Signal<int> FinishedEnergyGainGame { get; } = new();

    /// <summary>
    /// None keeps him from running and steering, RunIdle runs without a drag, and RunInput runs
    /// while a drag shifts him sideways.
    /// </summary>
    public enum ERunnerState
    {
        None = 0,
        RunIdle = 1,
        RunInput = 2,
    }

    /// <summary>
    /// Measured as a share of the screen's width, so that a drag has the same effect at any
    /// resolution.
    /// </summary>
    public static float XInput => Pointer.Position.X / GameScreen.Width;

    private Animator Animator => Object.Require<Animator>();

    /// <summary>
    /// Carries a value over from one range to another in proportion: 0.25 in 0 to 1 becomes -100 in
    /// -200 to 200.
    /// </summary>
    public static float FloatMapping(float value, float oldMin, float oldMax, float newMin, float newMax) =>
        Scalar.Lerp(newMin, newMax, Scalar.InverseLerp(oldMin, oldMax, value));

    public void Init()
    {
        // Whatever he touches that is not collectable is ignored. His position goes along because
        // the gift nearer to him is the one taken.
        Object.Require<Collider>().Entered += contact =>
            contact.Other.Object.Get<ICollectable>()?.Collect(Object.Position);
        SwitchTo(roadCam);
        progressBar.AnchoredPosition = new Vector2(0, pbOutOfViewPos);
        ShowProgress();
        tutorial.ActiveSelf = false;
        StartRoutine(Countdown());
    }

    public void StartGame()
    {
        runnerState = ERunnerState.RunIdle;
        Animator.SetTrigger("Run");
        progressBar.SlideYTo(pbInViewPos, 0.5f);
        tutorial.ActiveSelf = true;
        Tween.After(3, () => tutorial.ActiveSelf = false, this);
    }

    public void Jackpot()
    {
        // Must change before the seating starts. Otherwise Run would go on pulling him towards the
        // road against the seating moves, and would call Jackpot again in every frame, as the
        // placement stays at 1.
        runnerState = ERunnerState.None;
        SwitchTo(jackpotCam);
        StartRoutine(SeatFollowers());
    }

    /// <summary>
    /// Uses up a point with each call, so there must be at least as many points as girls who can
    /// join. A call beyond the last one throws.
    /// </summary>
    public SceneObject GetFollowPosition() => girlsFollowPoints[++girlsFollowPointIndex];

    public void SetNewFollowerGirl(Girl girl) => followingGirls.Add(girl);

    protected override void OnFrame()
    {
        if (runnerState != ERunnerState.None)
            Run();
        // Comes after Run, so a new sideways offset takes effect in the next frame. If Run has
        // just ended the run, this does nothing.
        Steer();
    }

    private IEnumerator<Wait> Countdown()
    {
        var counter = txtStartCounter.Object;
        counter.ActiveSelf = true;
        for (var n = 3; n > 0; n--)
        {
            txtStartCounter.Text = n.ToString();
            // The last number's tween ends in this very frame, and would shrink the new one.
            Tween.KillOn(counter);
            // The last number has shrunk, so the new one has to start again from full size.
            counter.LocalScale = Vector3.One;
            counter.ScaleTo(0.1f, 1);
            yield return Wait.Seconds(1);
        }
        counter.ActiveSelf = false;
        StartGame();
    }

    private void Run()
    {
        // The cap makes the end of the road exactly 1, which the test below waits for. At a speed
        // of 0.05 the whole road takes 20 seconds.
        roadPlacement = MathF.Min(1, roadPlacement + runnerMoveSpeed * Clock.Delta);
        // The part of the remaining gap that he closes in this frame. With a multiplier of 10 and
        // a frame of 0.02 seconds it is a fifth, so he trails the target smoothly instead of
        // jumping to it.
        var share = runLerpMultiplier * Clock.Delta;
        // The offset is laid along his own right-hand side, so it turns with him in the bends.
        var target = road.PointAt(roadPlacement) + Object.Right * currentSideMovePosition;
        Object.Position = Vectors.Lerp(Object.Position, target, share);
        Object.Rotation = Rotations.Slerp(Object.Rotation, road.RotationAt(roadPlacement), share);
        ShowProgress();
        if (roadPlacement >= 1)
            Jackpot();
    }

    private void Steer()
    {
        // Notes where the drag and the offset began, so that he moves by the distance dragged and
        // does not leap to the pointer.
        if (runnerState == ERunnerState.RunIdle && Pointer.Pressed)
        {
            (startSideMovePosition, startInputXPos) = (currentSideMovePosition, XInput);
            runnerState = ERunnerState.RunInput;
        }
        if (runnerState != ERunnerState.RunInput)
            return;
        if (Pointer.Held)
        {
            // With a multiplier of 10, dragging a fifth of the screen to the right from offset 1
            // gives 3, which a limit of 2 then cuts to 2.
            var dragged = startSideMovePosition + sideMoveMultiplier * (XInput - startInputXPos);
            currentSideMovePosition = Math.Clamp(dragged, -sideMoveLimit, sideMoveLimit);
        }
        else
            runnerState = ERunnerState.RunIdle;
    }

    private void ShowProgress()
    {
        imgProgressBar.Fill = roadPlacement;
        rectCursor.AnchoredPosition = new Vector2(FloatMapping(roadPlacement, 0, 1, -moveLimit, moveLimit), 0);
    }

    private IEnumerator<Wait> SeatFollowers()
    {
        // The followers take the chairs in the order in which they joined, alternating left and
        // right from the left. There must be a chair for each of them, or the index runs out.
        for (var i = 0; i < followingGirls.Count; i++)
        {
            var isLeft = i % 2 == 0;
            // Only Z comes from the chair. X and Y are 0, so the chairs have to be laid out along
            // that line.
            Object.MoveTo(new Vector3(0, 0, chairs[i].Object.Position.Z), SecondsToNextChair).Eased(Ease.Linear);
            followingGirls[i].SetPushPoint(isLeft ? leftPoint : rightPoint, SecondsToNextChair);
            yield return Wait.Seconds(SecondsToNextChair);
            // Her move to the push point must not write its last step into the chair's space.
            Tween.KillOn(followingGirls[i].Object);
            followingGirls[i].PushToChair(chairs[i], isLeft);
        }
        // A full house leads to the throne and its fixed energy. Otherwise two followers earn 3,
        // and none at all still earns 1.
        if (followingGirls.Count == chairs.Length)
            TakeThrone();
        else
            Finish("Victory", followingGirls.Count + 1);
    }

    /// <summary>
    /// Finish is called from the end of the walk, so he does not sit down before he has reached the
    /// throne.
    /// </summary>
    private void TakeThrone()
    {
        SwitchTo(throneCam);
        Object
            .MoveTo(kingChair.SitPoint.Position, 2)
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                Object.RotateTo(new Vector3(0, 180, 0), 0.5f);
                Finish("Sit", FullHouseEnergy);
            });
    }

    private void Finish(string trigger, int energy)
    {
        Animator.SetTrigger(trigger);
        // The dispatch leads to leaving the scene, so it waits until the closing animation has
        // been seen.
        Tween.After(SecondsToCelebrate, () => FinishedEnergyGainGame.Dispatch(energy), this);
    }

    /// <summary>
    /// The whole set of cameras goes along with the live one, so a camera added to this view has to
    /// be listed here as well.
    /// </summary>
    private void SwitchTo(VirtualCamera live) => ShotSwitch.Raised.Show(live, roadCam, jackpotCam, throneCam);
}
