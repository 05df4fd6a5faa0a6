namespace Runtime.Stages.Receptionist;

/// <summary>
/// The man at the desk. The bell turns him round to the couple; an answer sends his arm to the card on the desk and
/// then across to them, one reach fading into the other.
/// </summary>
public sealed class ReceptionManView : MVCView
{
    private const float TurnSeconds = 1;
    private const float ReachSeconds = 1;
    private const float HandOverSeconds = 0.5f;

    public readonly Signal LookedAtCouple = new();
    public readonly Signal GaveCard = new();

    public required Vector3 lookBackRotation;
    public required Vector3 lookToCoupleRotation;

    /// <summary>His arm, reaching to the couple.</summary>
    public required Rig giveIKRig;

    /// <summary>The same arm, reaching to the card on the desk.</summary>
    public required Rig tableIKRig;
    public required SceneObject cardHand;
    public required SceneObject cardTable;

    public void Init()
    {
        Object.LocalEuler = lookBackRotation;
        giveIKRig.Weight = tableIKRig.Weight = 0;
        cardHand.ActiveSelf = false;
        cardTable.ActiveSelf = true;
    }

    public void LookToCouple() =>
        Object.LocalRotateTo(lookToCoupleRotation, TurnSeconds).OnComplete(LookedAtCouple.Dispatch);

    public void GiveCard() => StartRoutine(CoGiveCard());

    private IEnumerator<Wait> CoGiveCard()
    {
        tableIKRig.Blend(0, 1, ReachSeconds);
        yield return Wait.Seconds(ReachSeconds);
        cardHand.ActiveSelf = true;
        cardTable.ActiveSelf = false;
        Tween.Value(
            this,
            0,
            1,
            HandOverSeconds,
            share =>
            {
                giveIKRig.Weight = share;
                tableIKRig.Weight = 1 - share;
            }
        );
        yield return Wait.Seconds(HandOverSeconds);
        GaveCard.Dispatch();
    }
}

public sealed class ReceptionManMediator : Mediator<ReceptionManView>
{
    [Inject]
    public required Receptionist_Signals ReceptionistSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(ReceptionistSignals.RingedBell, view.LookToCouple);
        Listen(ReceptionistSignals.CorrectAnswerSelected, view.GiveCard);
        Listen(ReceptionistSignals.WrongAnswerSelected, view.GiveCard);
        Listen(view.LookedAtCouple, ReceptionistSignals.LookedAtCouple.Dispatch);
        Listen(view.GaveCard, ReceptionistSignals.GaveCard.Dispatch);
        view.Init();
    }
}
