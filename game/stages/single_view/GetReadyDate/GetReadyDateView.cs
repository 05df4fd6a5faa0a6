namespace Runtime.Views.GetReadyDate;

/// <summary>
/// Three questions in a row about his look (an outfit, a hairdo, a spray), each answer showing on him at once and
/// moving the progress indicator on. A wrong answer does not stop him: after the spray, the stage is lost if any
/// answer was wrong, and won otherwise.
/// </summary>
public sealed class GetReadyDateView : ScriptView
{
    public const string Placement = "Clothe_GetReady";

    /// <summary>The shot that opens the stage, and the one that outranks it once the questions begin.</summary>
    public const int StartPriority = 11;
    public const int FocusPriority = 12;

    /// <summary>The outfits, by <see cref="selectedAnswer"/>.</summary>
    public const int Suit = 0;
    public const int Pyjamas = 1;
    public const int Shirt = 2;

    /// <summary>The spray can's turn about its own up axis, and its bob in world height.</summary>
    public const float SprayTurn = -400;
    public const float SpraySeconds = 4;
    public const float SprayBob = 0.1f;
    public const int SprayBobs = 10;

    public required VirtualCamera camStart;
    public required VirtualCamera camFocus;
    public required ParticleEmitter particleSuccess;
    public required ParticleEmitter particleFail;
    public required Animator animatorCharacter;

    /// <summary>The panels of the outfit, the hair and the spray, in order; the second set replaces the first on Android.</summary>
    public SceneObject[] questionSet = [];
    public SceneObject[] questionSet_B = [];

    public required SceneObject boyStandard;

    /// <summary>Holds the chosen outfit: <see cref="boySuit"/>, <see cref="boyPijama"/> and <see cref="boyShirt"/>.</summary>
    public required SceneObject boyCustom;
    public required SceneObject boySuit;
    public required SceneObject boyPijama;
    public required SceneObject boyShirt;

    public required SceneObject boyHairStandard;
    public required SceneObject boyHairNice;
    public required SceneObject boyHairWig;

    /// <summary>The can's pivot stands at world height 0, where it bobs; its looks sit above it.</summary>
    public required SceneObject sprayAnim;
    public required SceneObject sprayPerfume;
    public required SceneObject sprayBug;

    public bool isAnyFail;

    /// <summary>0 while the question is open, 1 after a right answer and -1 after a wrong one.</summary>
    public int questionAnswer;
    public int selectedAnswer;

    public required SceneObject indicatorRoot;
    public Image[] stageIndicator = [];
    public required Texture indicatorDone;
    public required Texture indicatorCurrent;
    public required Texture indicatorNext;

    /// <summary>Counts the questions shown, so that a grant for one that has been answered is dropped.</summary>
    private int questionsShown;

    protected override VirtualCamera StartCamera => camStart;

    protected override bool CutsToStartCamera => false;

    /// <summary>Unlike the other scripted stages, it starts and ends without a log line.</summary>
    protected override bool LogsFlow => false;

    public void SelectedAnswer(int index) => selectedAnswer = index;

    public void ButtonClick(bool isCorrect)
    {
        DisableQuestions();
        if (isCorrect)
        {
            questionAnswer = 1;
            particleSuccess.Play();
        }
        else
        {
            questionAnswer = -1;
            isAnyFail = true;
            particleFail.Play();
        }
    }

    /// <summary>
    /// Pays for an answer with an advert, which counts as right. A grant that comes once its question is answered,
    /// or the stage gone, is dropped, so that it cannot answer the next question.
    /// </summary>
    public void RewardedAnswer(int index)
    {
        var asked = questionsShown;
        Wardrobe.PayByAdvert(
            Placement,
            this,
            () =>
            {
                if (asked != questionsShown || questionAnswer != 0)
                    return;
                selectedAnswer = index;
                ButtonClick(true);
            }
        );
    }

    public void DisableQuestions()
    {
        foreach (var panel in questionSet.Concat(questionSet_B))
            panel.ActiveSelf = false;
        if (World.Host.Platform == Platform.Android)
            questionSet = questionSet_B;
    }

    public void SetStage(int index)
    {
        for (var i = 0; i < stageIndicator.Length; i++)
            stageIndicator[i].Texture =
                i < index ? indicatorDone
                : i == index ? indicatorCurrent
                : indicatorNext;
        indicatorRoot.ActiveSelf = true;
    }

    public override IEnumerator<Wait> FlowMain()
    {
        isAnyFail = false;
        SetStage(0);
        camFocus.Priority = FocusPriority;
        yield return Wait.Seconds(1);

        yield return Ask(0);
        boyStandard.ActiveSelf = false;
        boyCustom.ActiveSelf = true;
        boySuit.ActiveSelf = selectedAnswer == Suit;
        boyPijama.ActiveSelf = selectedAnswer == Pyjamas;
        boyShirt.ActiveSelf = selectedAnswer == Shirt;
        Wardrobe.Keep(selectedAnswer == Shirt ? "shirt" : "date");
        animatorCharacter.SetTrigger(questionAnswer == 1 ? "Victory" : "Sad");
        questionAnswer = 0;
        SetStage(1);
        yield return Wait.Seconds(2);

        yield return Ask(1);
        var isRight = questionAnswer == 1;
        boyHairStandard.ActiveSelf = false;
        boyHairNice.ActiveSelf = isRight;
        boyHairWig.ActiveSelf = !isRight;
        animatorCharacter.SetTrigger(isRight ? "FistPump" : "Ashame");
        questionAnswer = 0;
        SetStage(2);
        yield return Wait.Seconds(2);

        yield return Ask(2);
        isRight = questionAnswer == 1;
        sprayAnim.ActiveSelf = true;
        sprayAnim.LocalRotateTo(new Vector3(0, SprayTurn, 0), SpraySeconds, Turn.By).Eased(Ease.InOutSine);
        Tween
            .Value(sprayAnim, 0, SprayBob, 1, y => sprayAnim.Position = sprayAnim.Position with { Y = y })
            .Eased(Ease.InOutSine)
            .Looped(SprayBobs, LoopStyle.Yoyo);
        sprayPerfume.ActiveSelf = isRight;
        sprayBug.ActiveSelf = !isRight;
        if (isRight)
            Tween.After(1.5f, () => animatorCharacter.SetTrigger("Pointing"), this).Unscaled();
        else
            animatorCharacter.SetTrigger("Wave");
        questionAnswer = 0;
        yield return Wait.Seconds(SpraySeconds);

        sprayAnim.ActiveSelf = false;
        yield return Wait.Seconds(2);
        indicatorRoot.ActiveSelf = false;
        if (isAnyFail)
            OnLevelFail();
        else
            OnLevelSuccess();
    }

    protected override void ResetObjects()
    {
        DisableQuestions();
        boyStandard.ActiveSelf = true;
        boyCustom.ActiveSelf = boyPijama.ActiveSelf = false;
        boyHairStandard.ActiveSelf = true;
        boyHairNice.ActiveSelf = boyHairWig.ActiveSelf = sprayAnim.ActiveSelf = indicatorRoot.ActiveSelf = false;
        questionAnswer = 0;
        camStart.Priority = StartPriority;
    }

    /// <summary>Shows the question's panel and waits, a frame at a time, for its answer.</summary>
    private Wait Ask(int question)
    {
        questionSet[question].ActiveSelf = true;
        questionsShown++;
        return Wait.Until(() => questionAnswer != 0);
    }
}

public sealed class GetReadyDateMediator : ScriptMediator<GetReadyDateView>;
