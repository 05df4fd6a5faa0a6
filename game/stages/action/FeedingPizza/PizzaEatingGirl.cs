/*
 * Plays the girl's face through blend shapes: the mouth opens when the camera arrives, chews when
 * she is fed, and anger shows at a wrong touch. The end of the chewing sends AtePizzaSlice, which
 * wins the stage.
 */
namespace Runtime.Stages.FeedingPizza;

public sealed class PizzaEatingGirlView : EveningGirlView
{
    public const int blendOpenMouth = 0;
    public const int blendAngry = 2;
    public const int blendHeadBlink = 3;
    public const int blendOneWink = 5;

    private const float Full = BlendShapes.Full;

    public readonly Signal AtePizzaSlice = new();

    public required BlendShapes faceSMR;

    public void OpenMouth() => Tween.Value(this, 0, Full, 1, SetAwaiting);

    public void Chew() => StartRoutine(CoChew());

    /// <summary>
    /// The first pass raises the anger and the second takes it back, so after 1 second she is
    /// waiting with an open mouth again.
    /// </summary>
    public void BecomeAngry() => Tween.Value(this, 0, Full, 0.5f, SetAnger).Looped(2, LoopStyle.Yoyo);

    private IEnumerator<Wait> CoChew()
    {
        // Closes the mouth fully before the chewing starts, as both write the same shape.
        Tween.Value(this, Full, 0, 0.5f, SetAwaiting);
        yield return Wait.Seconds(0.5f);
        // Six passes of 0.25 seconds fill the 1.5 second wait below; the even count leaves the
        // mouth closed.
        faceSMR.Blend(blendOpenMouth, 0, 30, 0.25f).Looped(6, LoopStyle.Yoyo);
        yield return Wait.Seconds(1.5f);
        // The wink takes 2 × 0.45 = 0.9 seconds, inside the last wait, so the signal comes 0.5 +
        // 1.5 + 1 = 3 seconds after FedPizza.
        faceSMR.Blend(blendOneWink, 0, Full, 0.45f).Looped(2, LoopStyle.Yoyo);
        yield return Wait.Seconds(1);
        AtePizzaSlice.Dispatch();
    }

    private void SetAwaiting(float weight) => faceSMR[blendOpenMouth] = faceSMR[blendHeadBlink] = weight;

    private void SetAnger(float weight) => (faceSMR[blendAngry], faceSMR[blendHeadBlink]) = (weight, Full - weight);
}

public sealed class PizzaEatingGirlMediator : DressedGirlMediator<PizzaEatingGirlView>
{
    [Inject]
    public required FeedingPizza_Signals FeedingPizzaSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(FeedingPizzaSignals.FocusedCamToGirl, view.OpenMouth);
        Listen(FeedingPizzaSignals.FedPizza, view.Chew);
        Listen(FeedingPizzaSignals.WrongPlace, view.BecomeAngry);
        Listen(view.AtePizzaSlice, FeedingPizzaSignals.AtePizzaSlice.Dispatch);
    }
}
