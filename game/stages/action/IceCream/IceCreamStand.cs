/*
 * Sequences the stand's tools by their signals, since each tool knows only its own job.
 * StartCreatingIceCream sends the spoon to the first tub, and each TokeIceCream moves it on until
 * the tubs run out. Then the bottle starts, its PouredChocolate starts the candy spoon, and
 * FinishedCandies ends the making. The mediator passes the view's signals on to the rest of the
 * stage.
 */
namespace Runtime.Stages.IceCream;

/// <summary>Runs the making over the tools of the stand: a scoop from each tub, the sauce, the candies.</summary>
public sealed class IceCreamStandView : MVCView
{
    public readonly Signal FinishedIceCream = new();
    public readonly Signal StartIceBalls = new();
    public readonly Signal StartChoco = new();
    public readonly Signal StartCandy = new();
    public readonly Signal CreatedIceBall = new();
    public readonly Signal StopChoco = new();

    public required IReadOnlyList<IceCreamContainer> iceCreamContainers;
    public required Spoon spoon;
    public required IReadOnlyList<SceneObject> iceCreamBallPlaces;
    public required ChocolateBottle chocolateBottle;
    public required CandySpoon candySpoon;

    /// <summary>
    /// Picks the tub, the ball and the ball's place alike, so the lists must match in order and the
    /// other two be at least as long as the tubs.
    /// </summary>
    private int _iceCreamContainerIndex;

    public void Init()
    {
        spoon.TakingIceCream.AddListener(OnTakingIceCream);
        spoon.TokeIceCream.AddListener(OnTokeIceCream);
        chocolateBottle.PouredChocolate.AddListener(OnPouredChocolate);
        chocolateBottle.ReadyToPour.AddListener(StartChoco.Dispatch);
        candySpoon.ReadyToCandyPouring.AddListener(StartCandy.Dispatch);
        candySpoon.FinishedCandies.AddListener(FinishedIceCream.Dispatch);
    }

    public void StartCreatingIceCream()
    {
        _iceCreamContainerIndex = 0;
        SendSpoon();
        // Raised once per making and not per ball, so the scoop hint shows for the first ball
        // only.
        StartIceBalls.Dispatch();
    }

    private void SendSpoon() =>
        spoon.MoveToIceCreamContainer(
            iceCreamContainers[_iceCreamContainerIndex].GetSpoonPlace,
            _iceCreamContainerIndex,
            iceCreamBallPlaces[_iceCreamContainerIndex]
        );

    /// <summary>
    /// The index is in range here because the spoon reports a take rate only between its arrival at
    /// a tub and the ball's completion.
    /// </summary>
    private void OnTakingIceCream(float tokeRate) => iceCreamContainers[_iceCreamContainerIndex].TakeIceCream(tokeRate);

    private void OnTokeIceCream()
    {
        _iceCreamContainerIndex++;
        CreatedIceBall.Dispatch();
        // With three tubs the index runs 0, 1, 2, and the third ball makes it 3, which ends the
        // scooping.
        if (_iceCreamContainerIndex == iceCreamContainers.Count)
        {
            spoon.FinishSpoon();
            chocolateBottle.StartChocolate();
        }
        else
            SendSpoon();
    }

    private void OnPouredChocolate()
    {
        candySpoon.StartCandies();
        StopChoco.Dispatch();
    }
}

public sealed class IceCreamStandMediator : IceCreamMediator<IceCreamStandView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(IceCreamSignals.FocusedOnIceCreamStand, view.StartCreatingIceCream);
        Listen(view.FinishedIceCream, IceCreamSignals.FinishedIceCream.Dispatch);
        Listen(view.StartIceBalls, IceCreamSignals.StartIceBalls.Dispatch);
        Listen(view.StartChoco, IceCreamSignals.StartChoco.Dispatch);
        Listen(view.StartCandy, IceCreamSignals.StartCandy.Dispatch);
        Listen(view.CreatedIceBall, IceCreamSignals.CreatedIceBall.Dispatch);
        Listen(view.StopChoco, IceCreamSignals.StopChoco.Dispatch);
        view.Init();
    }
}
