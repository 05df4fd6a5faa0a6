namespace Runtime.Views.CheckAirport;

/// <summary>
/// The pair walk up to the check-in kiosk, where the player picks their seats and checks in. The ticket comes out, he
/// takes it, they walk on to the gate, and their plane takes off. Nothing raises the failure callback.
/// </summary>
public sealed class CheckAirportView : ScriptView
{
    /// <summary>How far the plane flies along its own forward, which is pitched up for the climb.</summary>
    public const float FlightDistance = 1000;

    public const float FlightSeconds = 7;

    /// <summary>How long after the take-off begins the stage is won, with the plane still in the air.</summary>
    public const float TakeOffSeconds = 5;

    public required VirtualCamera camStart;
    public required VirtualCamera camWalk_1;
    public required VirtualCamera camMachine;
    public required VirtualCamera camWalk_2;
    public required VirtualCamera camAirplane;

    public required Animator animatorBoy;
    public required Animator animatorGirl;

    /// <summary>Where the pair stop at the kiosk.</summary>
    public required SceneObject targetBoy_0;
    public required SceneObject targetGirl_0;

    /// <summary>Where they walk to afterwards.</summary>
    public required SceneObject targetBoy_1;
    public required SceneObject targetGirl_1;

    /// <summary>The ticket, in the kiosk's slot; its parent's origin is where it sticks out of the slot.</summary>
    public required SceneObject ticket;

    /// <summary>Where the ticket lies in his hand.</summary>
    public required SceneObject ticketHand;

    public required SceneObject airplane;
    public required SceneObject checkInHeader;
    public required SceneObject buttonCheckIn;
    public required SceneObject tutorialSelectSeat;

    /// <summary>His arm, reaching for the ticket.</summary>
    public required Rig rigHandBoy;

    public Color colorSelected = new(0, 1, 0);

    /// <summary>The images of the seat group that is selected now.</summary>
    public List<Image> seats = [];

    public bool hasChecked;

    /// <summary>Whether the seats take taps: from the step that shows them until the check-in.</summary>
    public bool canSelectSeat;

    protected override VirtualCamera StartCamera => camStart;

    /// <summary>
    /// Selects the group of the tapped seat: every image on its parent and below, which turn the selected colour, and
    /// puts the group selected before back to white.
    /// </summary>
    public void SeatSelectButton(SceneObject button)
    {
        if (hasChecked || !canSelectSeat)
            return;
        foreach (var image in seats)
            image.Color = Color.White;
        seats.Clear();
        var group = button.Parent ?? button;
        seats.AddRange(group.AllInTree<Image>().Where(image => image.Object.IsActive));
        foreach (var image in seats)
            image.Color = colorSelected;
        buttonCheckIn.ActiveSelf = true;
        tutorialSelectSeat.ActiveSelf = false;
    }

    /// <summary>The check-in button's tap.</summary>
    public override void ButtonNext()
    {
        hasChecked = true;
        canSelectSeat = false;
        buttonCheckIn.ActiveSelf = false;
    }

    public override IEnumerator<Wait> FlowMain()
    {
        var (boy, girl) = (animatorBoy.Object, animatorGirl.Object);
        yield return Wait.Seconds(0.5f);

        SetSpeed(1);
        Walk(boy, targetBoy_0, turnSeconds: 3);
        Walk(girl, targetGirl_0, turnSeconds: 3);
        ToTop(camWalk_1);
        yield return Wait.Seconds(2);
        ToTop(camMachine);
        yield return Wait.Seconds(1);

        SetSpeed(0);
        checkInHeader.ActiveSelf = tutorialSelectSeat.ActiveSelf = canSelectSeat = true;
        yield return Wait.Until(() => hasChecked);
        checkInHeader.ActiveSelf = false;
        yield return Wait.Seconds(1);

        ticket.LocalMoveTo(Vector3.Zero, 1).Eased(Ease.InOutSine);
        yield return Wait.Seconds(1.5f);

        ticket.SetParent(ticketHand.Parent);
        ticket.LocalMoveTo(ticketHand.LocalPosition, 1.5f);
        ticket.LocalRotateTo(ticketHand.LocalEuler, 1.5f);
        Tween.Value(this, 0, 1, 1.5f, weight => rigHandBoy.Weight = weight);
        yield return Wait.Seconds(1.5f);
        Tween.Value(this, 1, 0, 1, weight => rigHandBoy.Weight = weight);
        yield return Wait.Seconds(0.8f);

        SetSpeed(1);
        Walk(boy, targetBoy_1, turnSeconds: 0.5f);
        Walk(girl, targetGirl_1, turnSeconds: 0.5f);
        ToTop(camWalk_2);
        yield return Wait.Seconds(2.8f);

        CutTo(camAirplane);
        yield return Wait.Seconds(1);
        airplane.MoveTo(airplane.Position + airplane.Forward * FlightDistance, FlightSeconds).Eased(Ease.InSine);
        SetSpeed(0);
        yield return Wait.Seconds(TakeOffSeconds);
        OnLevelSuccess();
    }

    protected override void ResetObjects()
    {
        checkInHeader.ActiveSelf = buttonCheckIn.ActiveSelf = tutorialSelectSeat.ActiveSelf = false;
        animatorGirl.SetFloat("Offset", 0.5f);
    }

    private void SetSpeed(float speed)
    {
        animatorBoy.SetFloat("Speed", speed);
        animatorGirl.SetFloat("Speed", speed);
    }

    /// <summary>Turns to face the target about the vertical only, and walks there in 3 s, both at an even pace.</summary>
    private static void Walk(SceneObject walker, SceneObject target, float turnSeconds)
    {
        var way = target.Position - walker.Position;
        var heading = MathF.Atan2(way.X, way.Z) * 180 / MathF.PI;
        walker.RotateTo(walker.Euler with { Y = heading }, turnSeconds).Eased(Ease.Linear);
        walker.MoveTo(target.Position, 3).Eased(Ease.Linear);
    }
}

public sealed class CheckAirportMediator : ScriptMediator<CheckAirportView>;
