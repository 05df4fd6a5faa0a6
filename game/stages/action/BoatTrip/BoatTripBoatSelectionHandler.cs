/*
 * Stages the couple by switching prepared scene objects on and off, timed to the dips of the
 * screen. The mediator turns stage signals into view calls: the start asks the question, a choice
 * closes it and boards a craft, and the arrival brings her out on the island. Boarding raises
 * GotOnBoat, which the mediator passes to the stage's signals, where it starts both the sailing
 * craft and the dip.
 */
namespace Runtime.Stages.BoatTrip;

/// <summary>Her question at the jetty, the two of them going aboard, and her on the island at the end.</summary>
public sealed class BoatTripBoatSelectionHandlerView : MVCView
{
    private const float PopSeconds = 0.5f;
    private const float BoardSeconds = 2;
    private const float SwapSeconds = 2.5f;
    private const float IslandDelay = 0.25f;

    public readonly Signal<EBoatType> GotOnBoat = new();

    public required SceneObject boatCouple;
    public required SceneObject yachtCouple;
    public required SceneObject drivingBoatCouple;
    public required SceneObject drivingYachtCouple;
    public required Animator femaleAnim;
    public required Animator maleAnim;
    public required Widget questionBalloon;
    public required SceneObject endFemale;
    public required Widget endGirlText;

    public void Init()
    {
        drivingYachtCouple.ActiveSelf = drivingBoatCouple.ActiveSelf = yachtCouple.ActiveSelf = false;
        boatCouple.ActiveSelf = true;
        questionBalloon.Hide();
        endGirlText.Hide();
        endFemale.ActiveSelf = false;
    }

    public void AskQuestion() => PopUp(questionBalloon);

    public void CloseQuestion() => questionBalloon.ShrinkAway(PopSeconds);

    public void GetOnBoat()
    {
        femaleAnim.SetTrigger("GetOn");
        maleAnim.SetTrigger("GetOn");
        Board(EBoatType.Boat, boatCouple, drivingBoatCouple);
    }

    /// <summary>
    /// Swaps the couple waiting at the boat for the one at the yacht at once; unlike the boat, it
    /// sets no boarding trigger.
    /// </summary>
    public void GetOnYacht()
    {
        yachtCouple.ActiveSelf = true;
        boatCouple.ActiveSelf = false;
        Board(EBoatType.Yacht, yachtCouple, drivingYachtCouple);
    }

    public void BoatArrivedToIsland() =>
        Tween.After(
            IslandDelay,
            () =>
            {
                // The arrival's own dip has fully covered the screen by 0.25 s, so she appears
                // beneath it.
                endFemale.ActiveSelf = true;
                Tween.After(IslandDelay, () => PopUp(endGirlText), this);
            },
            this
        );

    private void Board(EBoatType type, SceneObject standing, SceneObject seated)
    {
        Tween.After(BoardSeconds, () => GotOnBoat.Dispatch(type), this);
        // GotOnBoat at 2 s starts the dip, which covers the screen from 2.25 s to 2.75 s, so the
        // swap at 2.5 s goes unseen. Moving either time, or those of the dip, can bring it into
        // view.
        Tween.After(
            SwapSeconds,
            () =>
            {
                standing.ActiveSelf = false;
                seated.ActiveSelf = true;
            },
            this
        );
    }

    private static void PopUp(Widget balloon) => balloon.PopUp(PopSeconds).Eased(Ease.OutBack);
}

public sealed class BoatTripBoatSelectionHandlerMediator : BoatTripMediator<BoatTripBoatSelectionHandlerView>
{
    private const float IslandBlendSeconds = 1.5f;

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.AskQuestion);
        Listen(BoatTripSignals.SelectBoat, OnSelectBoat);
        Listen(BoatTripSignals.SelectYacht, OnSelectYacht);
        Listen(BoatTripSignals.ArrivedToIsland, OnArrived);
        Listen(view.GotOnBoat, BoatTripSignals.GotOnBoat.Dispatch);
        view.Init();
    }

    private void OnSelectBoat()
    {
        view.CloseQuestion();
        view.GetOnBoat();
    }

    private void OnSelectYacht()
    {
        view.CloseQuestion();
        view.GetOnYacht();
    }

    private void OnArrived()
    {
        view.BoatArrivedToIsland();
        // Starts no blend itself; it only sets how long later ones take.
        BoatTripSignals.SetCameraBlendTime.Dispatch(IslandBlendSeconds);
    }
}
