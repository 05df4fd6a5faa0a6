/*
 * Slides the header in when the camera reaches the girl and out once she is fed. A wrong touch
 * plays the error effect and then fails the stage through the model.
 */
namespace Runtime.Stages.FeedingPizza;

public sealed class FeedingPizzaUIView : MVCView
{
    public required SlidingWidget header;
    public required ErrorEffect imgError;

    public void EnableHeader() => header.SlideIn();

    public void PlayError() => imgError.Play();

    public void DisableUI() => header.SlideOut();
}

public sealed class FeedingPizzaUIMediator : FeedingPizzaMediator<FeedingPizzaUIView>
{
    [Inject]
    public required IFeedingPizzaModel FeedingPizzaModel { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(FeedingPizzaSignals.FocusedCamToGirl, view.EnableHeader);
        Listen(FeedingPizzaSignals.FedPizza, view.DisableUI);
        Listen(FeedingPizzaSignals.WrongPlace, OnWrongPlace);
    }

    private void OnWrongPlace()
    {
        view.PlayError();
        // The second's delay matches the girl's anger, two passes of 0.5 seconds, so it plays out
        // before the stage fails.
        Tween.After(1, FeedingPizzaModel.StageFail, this);
    }
}
