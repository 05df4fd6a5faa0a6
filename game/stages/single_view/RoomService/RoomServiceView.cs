namespace Runtime.Views.Levels;

/// <summary>
/// She lies on the bed and says what she fancies; he phones room service and answers three questions on panels that
/// slide up one after the other. The first answer of index 0 loses; every answer to the other two is taken. Then the
/// waiter comes in, and the stage is won.
/// </summary>
public sealed class RoomServiceView : ScriptView
{
    /// <summary>The first question's wrong answer.</summary>
    public const int WrongAnswer = 0;

    /// <summary>The anchored heights of an answer panel, in view and parked below it.</summary>
    public const float PanelUpY = 0;
    public const float PanelDownY = -800;
    public const float PanelSeconds = 0.5f;

    public static readonly Vector3 DoorOpen = new(0, -115, 0);

    public required VirtualCamera camStart;
    public required VirtualCamera camGirl;
    public required VirtualCamera camBoy;
    public required VirtualCamera camDoor;
    public required ParticleEmitter particleSuccess;
    public required ParticleEmitter particleFail;
    public required Animator animatorGirl;
    public required Animator animatorBoy;
    public required Animator animatorService;

    /// <summary>He stands, and then he is on the phone.</summary>
    public required SceneObject boyPose_0;
    public required SceneObject boyPose_1;

    public required SceneObject transDoor;
    public required SceneObject transService;
    public required SceneObject talkGirl_0;

    /// <summary>The questions' texts and their answer panels, all hidden until the script shows them.</summary>
    public required SceneObject question_0;
    public required SceneObject question_1;
    public required SceneObject question_2;
    public required Widget answers_0;
    public required Widget answers_1;
    public required Widget answers_2;

    /// <summary>The answer to the question now open; -1 while there is none.</summary>
    public int givenAnswer = -1;

    protected override VirtualCamera StartCamera => camStart;

    public void AnswerButton(int value)
    {
        if (givenAnswer == -1)
            givenAnswer = value;
    }

    public override IEnumerator<Wait> FlowMain()
    {
        yield return Wait.Seconds(0.5f);
        ToTop(camGirl);
        yield return Wait.Seconds(1.5f);
        boyPose_0.ActiveSelf = false;
        talkGirl_0.ActiveSelf = true;
        yield return Wait.Seconds(2);
        talkGirl_0.ActiveSelf = false;
        yield return Wait.Seconds(0.5f);
        boyPose_1.ActiveSelf = true;
        ToTop(camBoy);
        yield return Wait.Seconds(1.5f);
        animatorBoy.SetBool("Phonecall", true);
        yield return Wait.Seconds(2);

        yield return Wait.For(Ask(question_0, answers_0));
        PanelDown(question_0, answers_0);
        if (givenAnswer == WrongAnswer)
        {
            particleFail.Play();
            yield return Wait.Seconds(1);
            OnLevelFail();
            yield break;
        }
        particleSuccess.Play();
        yield return Wait.Seconds(1);

        // Whatever he says to the second and third questions, the kitchen takes it.
        foreach (var (question, answers) in new[] { (question_1, answers_1), (question_2, answers_2) })
        {
            yield return Wait.For(Ask(question, answers));
            particleSuccess.Play();
            PanelDown(question, answers);
            yield return Wait.Seconds(1);
        }

        animatorBoy.SetBool("Phonecall", false);
        yield return Wait.Seconds(3.5f);
        ToTop(camDoor);
        yield return Wait.Seconds(1.5f);
        transDoor.LocalRotateTo(DoorOpen, 1.5f).Eased(Ease.InOutSine);
        yield return Wait.Seconds(1.5f);
        animatorService.SetFloat("Speed", 1.5f);
        // He stands in the scene's root, so that his own space is the world's.
        transService.LocalMoveBy(transService.Forward * 1.5f, 2);
        yield return Wait.Seconds(2);
        animatorService.SetFloat("Speed", 0);
        OnLevelSuccess();
    }

    protected override void ResetObjects()
    {
        animatorGirl.SetBool("LyingFemale", true);
        talkGirl_0.ActiveSelf = false;
        foreach (var panel in new[] { answers_0, answers_1, answers_2 })
            panel.AnchoredPosition = panel.AnchoredPosition with { Y = PanelDownY };
        boyPose_0.ActiveSelf = true;
        boyPose_1.ActiveSelf = false;
        transDoor.LocalEuler = Vector3.Zero;
    }

    /// <summary>Slides the panel up under its question and waits, a frame at a time, for an answer given after it is up.</summary>
    private IEnumerator<Wait> Ask(SceneObject question, Widget answers)
    {
        question.ActiveSelf = answers.Object.ActiveSelf = true;
        answers.SlideYTo(PanelUpY, PanelSeconds);
        yield return Wait.Seconds(0.5f);
        givenAnswer = -1;
        yield return Wait.Until(() => givenAnswer != -1);
    }

    private static void PanelDown(SceneObject question, Widget answers)
    {
        question.ActiveSelf = false;
        answers.SlideYTo(PanelDownY, PanelSeconds);
    }
}

public sealed class RoomServiceMediator : ScriptMediator<RoomServiceView>;
