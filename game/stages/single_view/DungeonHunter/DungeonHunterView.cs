namespace Runtime.Views.DungeonHunter;

/// <summary>
/// The cut-scene of the villains and the princess, then his cell: a held finger turns the screwdriver on each of the
/// lock's screws in turn, the lock drops, and the door swings open. It cannot be lost.
/// </summary>
public sealed class DungeonHunterView : ScriptView
{
    /// <summary>The name of a screw that has been taken out.</summary>
    public const string Done = "Done";

    /// <summary>How much of a screw a second of holding undoes.</summary>
    public const float UnscrewRate = 0.7f;

    /// <summary>Degrees a screw turns over the whole of its unscrewing, and how far it comes out, in metres.</summary>
    private const float Turns = 720;
    private const float Travel = 0.01f;

    /// <summary>Where the screwdriver goes once it is done with: off to the side.</summary>
    private const float Aside = -2;

    public required VirtualCamera camGirlRed;
    public required VirtualCamera camGirlPrincess;
    public required VirtualCamera camBoyPrince;
    public required Animator animatorGirlRed;
    public required Animator animatorGirlPrincess;
    public required Animator animatorPrince;
    public required Animator animatorServant_1;
    public required Animator animatorServant_2;
    public required SceneObject talkGirlRed;
    public required SceneObject talkGirlPrincess_1;
    public required SceneObject talkGirlPrincess_2;

    public required VirtualCamera camStart;
    public required VirtualCamera camFocusLock;
    public required VirtualCamera camFocusDoor;
    public required Animator animatorBoy;
    public required SceneObject tutorialClick;
    public required SceneObject textUnscrew;
    public required SceneObject objScrewer;
    public required SceneObject objLock;
    public required SceneObject objDoor;
    public required SceneObject charBoySuccessTransform;

    /// <summary>The lock's screws, in the order in which they come out.</summary>
    public SceneObject[] screws = [];

    /// <summary>The screw being taken out, if any.</summary>
    public SceneObject? selectedScrew;
    public int unscrewCount;

    /// <summary>Her usual clothes; without them the scene's own stand.</summary>
    public SceneObject? costume_Main;
    public required SceneObject costume_Corset;

    protected override VirtualCamera StartCamera => camGirlPrincess;

    public void SetGirlCostume()
    {
        if (costume_Main != null)
            RewardKeys.Show(RewardKeys.Corset, costume_Main, costume_Corset);
    }

    /// <summary>The scene's hook for a press on a screw, which does nothing: the screws are taken in turn.</summary>
    public void PointerDownOnScrew(SceneObject screw) { }

    /// <summary>Takes up a screw, unless it is out already or another is being taken out.</summary>
    public void PointerDownOnScrewAuto(SceneObject screw)
    {
        if (screw.Name == Done || selectedScrew != null)
            return;
        selectedScrew = screw;
        StartRoutine(FlowUnscrew());
    }

    /// <summary>The screwdriver goes to the selected screw, and turns it out while a finger is down anywhere.</summary>
    public IEnumerator<Wait> FlowUnscrew()
    {
        Log.Message("FlowUnscrew");
        var screw = selectedScrew!;
        objScrewer.MoveTo(screw.Position, 0.8f);
        objScrewer.RotateTo(screw.Euler, 0.8f);
        yield return Wait.Seconds(1);

        var ratio = 0f;
        while (ratio < 1)
        {
            yield return Wait.EndOfFrame;
            if (Pointer.Held)
            {
                ratio += UnscrewRate * Clock.Delta;
                tutorialClick.ActiveSelf = false;
            }
            var turned = Rotations.Euler(0, 0, ratio * Turns);
            screw.Rotation = objScrewer.Rotation = turned;
            screw.LocalPosition = screw.LocalPosition with { Z = ratio * Travel };
            objScrewer.Position = screw.Position;
        }

        screw.MoveTo(Axis.Y, 0, 1).Eased(Ease.InSine);
        screw.Name = Done;
        selectedScrew = null;
        unscrewCount++;
        if (unscrewCount < screws.Length)
            PointerDownOnScrewAuto(screws[unscrewCount]);
    }

    public override IEnumerator<Wait> FlowMain()
    {
        yield return Wait.Seconds(0.5f);

        ToTop(camGirlRed);
        yield return Wait.Seconds(1);

        animatorGirlRed.SetTrigger("BlowKiss");
        talkGirlRed.ActiveSelf = true;
        yield return Wait.Seconds(2);

        talkGirlRed.ActiveSelf = false;
        animatorGirlPrincess.SetTrigger("Talking");
        ToTop(camGirlPrincess);
        yield return Wait.Seconds(1.2f);

        talkGirlPrincess_1.ActiveSelf = true;
        yield return Wait.Seconds(3);
        talkGirlPrincess_1.ActiveSelf = false;
        yield return Wait.Seconds(0.35f);

        animatorGirlPrincess.SetTrigger("Taunt");
        talkGirlPrincess_2.ActiveSelf = true;
        yield return Wait.Seconds(1);

        animatorPrince.SetTrigger("Defeated");
        yield return Wait.Seconds(1);

        talkGirlPrincess_2.ActiveSelf = false;
        ToTop(camBoyPrince);
        yield return Wait.Seconds(1.2f);
        yield return Wait.Seconds(2);

        CutTo(camStart);
        yield return Wait.Seconds(2);

        BlendTo(camFocusLock, 2);
        yield return Wait.Seconds(1.2f);

        textUnscrew.ActiveSelf = tutorialClick.ActiveSelf = true;
        PointerDownOnScrewAuto(screws[0]);

        while (unscrewCount < 4)
            yield return Wait.Seconds(1);
        textUnscrew.ActiveSelf = false;
        objScrewer.MoveTo(Axis.X, Aside, 1).Eased(Ease.InSine);
        objLock.MoveTo(Axis.Y, 0, 1).Eased(Ease.InSine);
        yield return Wait.Seconds(0.75f);

        animatorBoy.SetBool("Sitting", false);
        animatorBoy.Object.PlaceAt(charBoySuccessTransform);
        BlendTo(camFocusDoor, 1);
        yield return Wait.Seconds(1);

        objDoor.LocalRotateTo(new Vector3(0, -40, 0), 2).Eased(Ease.InOutSine);
        animatorBoy.SetTrigger("FistPump");
        for (var i = 0; i < 3; i++)
            yield return Wait.Seconds(1);

        OnLevelSuccess();
    }

    protected override void ResetObjects()
    {
        talkGirlRed.ActiveSelf = talkGirlPrincess_1.ActiveSelf = talkGirlPrincess_2.ActiveSelf = false;
        textUnscrew.ActiveSelf = false;
        animatorBoy.Play("Sitting");
        animatorBoy.SetBool("Sitting", true);
        tutorialClick.ActiveSelf = false;
        foreach (
            var actor in (Animator[])
                [animatorGirlRed, animatorGirlPrincess, animatorPrince, animatorServant_1, animatorServant_2]
        )
            actor.SetFloat("Offset", Chance.Range(0f, 1f));
        SetGirlCostume();
    }
}

public sealed class DungeonHunterMediator : ScriptMediator<DungeonHunterView>;
