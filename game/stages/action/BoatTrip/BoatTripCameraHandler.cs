/*
 * Frames the choice of craft, going from a shot of both to a shot of the one chosen, and sets how
 * long the stage's blends take. The mediator opens on the shared shot at registration, then lets
 * the two choice signals and SetCameraBlendTime drive the view.
 */
namespace Runtime.Stages.BoatTrip;

/// <summary>The jetty's shots: both craft, then the chosen one. The sailing craft bring shots of their own.</summary>
public sealed class BoatTripCameraHandlerView : CameraHandlerView
{
    private const float JettyBlendSeconds = 0.5f;

    public required VirtualCamera boatsCam;
    public required VirtualCamera selectYachtCam;
    public required VirtualCamera selectBoatCam;

    protected override VirtualCamera[] Shots => [boatsCam, selectYachtCam, selectBoatCam];

    public void Init()
    {
        brain.BlendTime = JettyBlendSeconds;
        Show(boatsCam);
    }

    public void FocusToYachtSelection() => BlendTo(selectYachtCam, JettyBlendSeconds);

    public void FocusToBoatSelection() => BlendTo(selectBoatCam, JettyBlendSeconds);

    /// <summary>
    /// The value stays on the brain for later blends, in place of the half second set at the start.
    /// </summary>
    public void SetCameraBlendTime(float seconds) => brain.BlendTime = seconds;
}

public sealed class BoatTripCameraHandlerMediator : BoatTripMediator<BoatTripCameraHandlerView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(BoatTripSignals.SelectBoat, view.FocusToBoatSelection);
        Listen(BoatTripSignals.SelectYacht, view.FocusToYachtSelection);
        Listen(BoatTripSignals.SetCameraBlendTime, view.SetCameraBlendTime);
        view.Init();
    }
}
