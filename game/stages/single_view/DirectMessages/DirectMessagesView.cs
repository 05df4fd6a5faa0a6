namespace Runtime.Views.Levels;

/// <summary>
/// The star's messages on his phone, with three answers of his. With the chapter's reward earned, the other chat is
/// played, and it ends on her picture.
/// </summary>
public sealed class DirectMessagesView : ChatScriptView
{
    /// <summary>What each chat holds, the rewarded as the plain.</summary>
    public const int Messages = 7;
    public const int Answers = 3;

    /// <summary>How long each message, and the picture, stays before the next step.</summary>
    private const float Reading = 2;

    public required VirtualCamera camStart;
    public required VirtualCamera camPhone;

    /// <summary>The picture at the end of the rewarded chat.</summary>
    public required SceneObject nudeRewarded;

    public SceneObject[] chatRects = [];
    public SceneObject[] answerButtons = [];
    public SceneObject[] chatRectsRewarded = [];
    public SceneObject[] answerButtonsRewarded = [];

    protected override VirtualCamera StartCamera => camStart;

    protected override float PopFrom => 0.02f;

    public override IEnumerator<Wait> FlowMain()
    {
        yield return Wait.Seconds(0.5f);
        var isRewarded = RewardKeys.IsEarned(RewardKeys.Nude);
        if (isRewarded)
            (chatRects, answerButtons) = (chatRectsRewarded, answerButtonsRewarded);
        ToTop(camPhone);
        yield return Wait.Seconds(Reading);

        foreach (var step in Chat())
            yield return step;

        if (isRewarded)
        {
            nudeRewarded.ActiveSelf = true;
            yield return Wait.Seconds(Reading);
        }
        OnLevelSuccess();
    }

    /// <summary>Her two messages, then each answer of his with what follows it.</summary>
    private IEnumerable<Wait> Chat()
    {
        (int Answer, int[] Then)[] turns = [(-1, [0, 1]), (0, [2]), (1, [3, 4, 5]), (2, [6])];
        foreach (var (answer, then) in turns)
        {
            if (answer >= 0)
                yield return Wait.For(Answer(answerButtons[answer]));
            foreach (var message in then)
            {
                ShowMessage(chatRects[message]);
                yield return Wait.Seconds(Reading);
            }
        }
    }

    protected override void ResetObjects()
    {
        nudeRewarded.ActiveSelf = false;
        Hide([.. chatRects, .. answerButtons, .. chatRectsRewarded, .. answerButtonsRewarded]);
    }
}

public sealed class DirectMessagesMediator : ScriptMediator<DirectMessagesView>;
