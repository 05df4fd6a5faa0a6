/*
 * Walks the couple in when the stage starts, then reports WalkedIntoTheDisco, on which the screen
 * dips to black for the change to the dance floor.
 */
using Runtime.Entity.Stages.Disco;

namespace Runtime.Stages.Disco;

/// <summary>The couple's walk from the street in at the club's door.</summary>
public sealed class DiscoStreetHandlerView : MVCView
{
    public readonly Signal WalkedIntoTheDisco = new();

    public required StreetCharacter male;
    public required StreetCharacter female;
    public required float walkInDuration;

    public void StartWalkingIn()
    {
        male.WalkIntoDisco(walkInDuration);
        female.WalkIntoDisco(walkInDuration);
        // Both walks and this timer run for the same walkInDuration, so the signal goes out as the
        // couple reach the end of their paths.
        Tween.After(walkInDuration, WalkedIntoTheDisco.Dispatch, this);
    }
}

public sealed class DiscoStreetHandlerMediator : Mediator<DiscoStreetHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required Disco_Signals DiscoSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.StartWalkingIn);
        // Goes through a method, where other signals are passed straight on, so that the step is
        // logged.
        Listen(view.WalkedIntoTheDisco, WalkedIn);
    }

    private void WalkedIn()
    {
        Log.Message("discobackdoormediator");
        DiscoSignals.WalkedIntoTheDisco.Dispatch();
    }
}
