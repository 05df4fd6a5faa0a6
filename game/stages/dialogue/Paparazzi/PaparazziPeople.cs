/*
 * Moves the photographers as one crowd: they run in when the couple reaches the restaurant, and
 * leave in a way that depends on the answer chosen. The mediator turns stage signals into calls on
 * the view, and passes the view's arrival signal back to the stage.
 */
using Runtime.Entity.Stages.Paparazzi;

namespace Runtime.Stages.Paparazzi;

/// <summary>The crowd of photographers, who come running when the couple reaches the door.</summary>
public sealed class PaparazziPeopleView : MVCView
{
    public readonly Signal PaparazziArrived = new();

    public required IReadOnlyList<PaparazziMan> paparazziMen;
    public required float paparazziRunInDuration;

    public void CallPaparazzi()
    {
        foreach (var man in paparazziMen)
            man.RunToPhotoPoint(paparazziRunInDuration);
        // One timer speaks for the whole crowd, since each man is given the same duration; the
        // signal goes out once, however many men there are.
        Tween.After(paparazziRunInDuration, PaparazziArrived.Dispatch, this);
    }

    public void GoBack()
    {
        foreach (var man in paparazziMen)
            man.WalkBackToStartPoint();
    }

    public void TakeBribe()
    {
        foreach (var man in paparazziMen)
        {
            // The rest leave at the same moment, so one paid answer clears the whole crowd.
            if (man.CanTakeBribe)
                man.TakeBribe();
            else
                man.WalkBackToStartPoint();
        }
    }
}

public sealed class PaparazziPeopleMediator : Mediator<PaparazziPeopleView>
{
    [Inject]
    public required Paparazzi_Signals PaparazziSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(PaparazziSignals.WalkedToRestaurant, view.CallPaparazzi);
        Listen(PaparazziSignals.CorrectAnswerSelected, view.GoBack);
        Listen(PaparazziSignals.RewardedAnswerSelected, view.TakeBribe);
        Listen(view.PaparazziArrived, PaparazziSignals.PaparazziArrived.Dispatch);
    }
}
