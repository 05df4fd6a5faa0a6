namespace Runtime.Views.ChoosingDestination;

/// <summary>
/// A chat about where to travel: he opens the map, taps a place on it, and the chat goes on to his last answer. Every
/// button of the stage, the map's places too, steps it on.
/// </summary>
public sealed class ChoosingDestinationView : ChatScriptView
{
    /// <summary>The map's anchored heights: up on the screen, and parked below it.</summary>
    public const float MapShown = 0;
    public const float MapParked = -1350;

    public const float MapSeconds = 0.5f;

    private const float Reading = 2;

    public required VirtualCamera camCharacter;
    public required VirtualCamera camPhone;

    /// <summary>The hint over the map.</summary>
    public required SceneObject tutorialPress;
    public required SceneObject buttonLocation;
    public required SceneObject buttonAnswer;
    public required Widget mapRect;

    public SceneObject[] chatRects = [];

    protected override VirtualCamera StartCamera => camCharacter;

    protected override float PopFrom => 0.01f;

    public override IEnumerator<Wait> FlowMain()
    {
        yield return Wait.Seconds(0.5f);
        CutTo(camPhone);
        yield return Wait.Seconds(0.5f);
        ShowMessage(chatRects[0]);
        yield return Wait.Seconds(Reading);

        yield return Wait.For(Answer(buttonLocation));
        mapRect.SlideYTo(MapShown, MapSeconds);
        yield return Wait.Seconds(1);
        yield return Wait.For(Answer(tutorialPress));
        mapRect.SlideYTo(MapParked, MapSeconds);
        yield return Wait.Seconds(0.5f);

        for (var message = 1; message <= 3; message++)
        {
            ShowMessage(chatRects[message]);
            yield return Wait.Seconds(Reading);
        }
        yield return Wait.For(Answer(buttonAnswer));
        ShowMessage(chatRects[4]);
        yield return Wait.Seconds(Reading);
        OnLevelSuccess();
    }

    protected override void ResetObjects()
    {
        Hide([tutorialPress, buttonLocation, buttonAnswer, .. chatRects]);
        mapRect.AnchoredPosition = mapRect.AnchoredPosition with { Y = MapParked };
    }
}

public sealed class ChoosingDestinationMediator : ScriptMediator<ChoosingDestinationView>;
