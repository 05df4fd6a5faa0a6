using Runtime.Entity.Stages.LittleSecret;
using Runtime.Entity.Stages.Receptionist;

namespace Runtime.Stages.Receptionist;

/// <summary>The couple walk up to the hotel and in through its door.</summary>
public sealed class ReceptionistHotelPeopleView : MVCView
{
    /// <summary>The share of the walk after which the screen starts to go black.</summary>
    private const float WalkedInShare = 0.9f;

    public readonly Signal PeopleWalkedIn = new();

    public required HotelMale hotelMale;
    public required HotelFemale hotelFemale;
    public required float peopleWalkDuration;
    public required Door hotelDoor;

    /// <summary>From the start of the walk.</summary>
    public required float doorWalkTime;

    public void StartWalk()
    {
        hotelMale.Walk(peopleWalkDuration);
        hotelFemale.Walk(peopleWalkDuration);
        Tween.After(doorWalkTime, hotelDoor.Open, this);
        Tween.After(peopleWalkDuration * WalkedInShare, PeopleWalkedIn.Dispatch, this);
    }
}

public sealed class ReceptionistHotelPeopleMediator : Mediator<ReceptionistHotelPeopleView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required Receptionist_Signals ReceptionistSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.StartWalk);
        Listen(view.PeopleWalkedIn, ReceptionistSignals.PeopleWalkedIn.Dispatch);
    }
}
