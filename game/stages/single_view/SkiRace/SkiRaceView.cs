namespace Runtime.Views.Levels;

/// <summary>
/// She skis off a little way down her track and talks, then races the rest of it in 17 s while he follows on his own
/// body, pushed downhill every physics step and steered sideways by a drag. Obstacles flash a red overlay and cost
/// nothing; the finish line ends the race, and it is won. It cannot be lost.
/// </summary>
public sealed class SkiRaceView : ScriptView
{
    /// <summary>Metres a second squared down the slope, whatever his mass.</summary>
    private const float Push = 25;

    /// <summary>The sideways velocity change for each unit of the axis "Mouse X".</summary>
    private const float SteerRate = 2;

    /// <summary>Her relative place on her track after she skis off, and how long that takes.</summary>
    private const float SkiOff = 0.04f;
    private const float SkiOffSeconds = 3;

    /// <summary>How long her race down the rest of her track takes.</summary>
    private const float RaceSeconds = 17;

    private const float FlashSeconds = 0.25f;

    public required WidgetGroup canvasDamage;

    /// <summary>Held at rest by the scene until the race is on.</summary>
    public required Body rigidMale;

    public required Animator animatorMale;
    public required Animator animatorGirl;
    public required SplineFollower controllerGirl;

    public required SceneObject talkGirl_0;
    public required SceneObject talkGirl_1;
    public required SceneObject prompt;
    public required SceneObject tutorial;

    public required VirtualCamera camGirl;
    public required VirtualCamera camBoy;

    public bool canMove;

    protected override VirtualCamera StartCamera => camBoy;

    public override IEnumerator<Wait> FlowMain()
    {
        yield return Wait.Seconds(0.5f);

        animatorGirl.SetBool("Ski", true);
        SlideGirl(0, SkiOff, SkiOffSeconds);
        ToTop(camGirl);
        yield return Wait.Seconds(3);

        animatorGirl.SetBool("Ski", false);
        talkGirl_0.ActiveSelf = true;
        yield return Wait.Seconds(2);
        talkGirl_0.ActiveSelf = false;
        yield return Wait.Seconds(0.5f);

        talkGirl_1.ActiveSelf = true;
        yield return Wait.Seconds(2);
        talkGirl_1.ActiveSelf = false;
        yield return Wait.Seconds(0.5f);

        ToTop(camBoy);
        animatorGirl.SetBool("Ski", true);
        animatorGirl.SetTrigger("SkiMove");
        SlideGirl(controllerGirl.Fraction, 1, RaceSeconds);
        yield return Wait.Seconds(3);

        prompt.ActiveSelf = tutorial.ActiveSelf = true;
        canMove = true;
        rigidMale.IsKinematic = false;
        animatorMale.SetBool("Ski", true);
        StartRoutine(FlowForce());
        yield return Wait.Seconds(2);

        tutorial.ActiveSelf = false;
        while (canMove)
            yield return Wait.EndOfFrame;

        animatorMale.SetBool("Ski", false);
        animatorGirl.SetBool("Ski", false);
        prompt.ActiveSelf = false;
        yield return Wait.Seconds(3);

        OnLevelSuccess();
    }

    /// <summary>A push of his poles every so often, while the race is on.</summary>
    public IEnumerator<Wait> FlowForce()
    {
        while (canMove)
        {
            animatorMale.SetTrigger("SkiMove");
            yield return Wait.Seconds(Chance.Range(1f, 3f));
        }
    }

    /// <summary>The push: downhill along the world's forward, and sideways along its right while the finger drags.</summary>
    public void Move()
    {
        if (!canMove)
            return;
        var sideways = SteerRate * Pointer.Dragged;
        rigidMale.Velocity += Push * Clock.PhysicsDelta * Vectors.Forward + sideways * Vectors.Right;
    }

    /// <summary>A red flash, started again from wherever the last one has got to; it costs nothing.</summary>
    public void GotDamage()
    {
        Tween.KillOn(canvasDamage);
        canvasDamage.FadeTo(1, FlashSeconds).OnComplete(() => canvasDamage.FadeTo(0, FlashSeconds));
    }

    public void Finished()
    {
        canMove = false;
    }

    protected override void ResetObjects()
    {
        controllerGirl.Fraction = 0;
        talkGirl_0.ActiveSelf = talkGirl_1.ActiveSelf = prompt.ActiveSelf = tutorial.ActiveSelf = false;
    }

    protected override void OnPhysicsStep() => Move();

    private void SlideGirl(float from, float to, float seconds) =>
        Tween.Value(controllerGirl, from, to, seconds, value => controllerGirl.Fraction = value).Eased(Ease.InOutSine);
}

public sealed class SkiRaceMediator : ScriptMediator<SkiRaceView>;
