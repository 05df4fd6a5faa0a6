/*
 * Moves her through the rooms and gives her reply in the bedroom. One flag tells the rooms apart:
 * the first black screen clears it and starts her walk, and from then on an accepted answer brings
 * a reply. When the reply has been up for its time, the view reports it, and the camera and the
 * male view act on that.
 */
using Runtime.Entity.Stages.LittleSecret;

namespace Runtime.Stages.LittleSecret;

/// <summary>She is in each room in turn: she leads the way down the corridor, and replies from her bed.</summary>
public sealed class LittleSecretFemalesView : MVCView
{
    private const float ReplySeconds = 2;

    public readonly Signal GirlAnswered = new();

    public required LivingRoomFemale livingRoomFemale;
    public required CorridorFemale corridorFemale;
    public required BedFemale bedFemale;

    public bool _isInLivingRoom;

    public void DarkenedScreen()
    {
        // The screen goes black a second time on the way into the bedroom, and she must not start
        // walking again.
        if (!_isInLivingRoom)
            return;
        corridorFemale.StartWalk();
        _isInLivingRoom = false;
    }

    /// <summary>Only in the bedroom: the living room's answer only leads on.</summary>
    public void GiveGirlAnswer(bool isRewarded)
    {
        // The living room answer arrives before the fade has reached black, so the flag is still
        // set then.
        if (_isInLivingRoom)
            return;
        bedFemale.ShowAnswer(isRewarded);
        Tween.After(
            ReplySeconds,
            () =>
            {
                bedFemale.HideAnswerBalloon();
                GirlAnswered.Dispatch();
            },
            this
        );
    }
}

public sealed class LittleSecretFemalesMediator : Mediator<LittleSecretFemalesView>
{
    [Inject]
    public required LittleSecret_Signals LittleSecretSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LittleSecretSignals.CorrectAnswerSelected, () => view.GiveGirlAnswer(false));
        Listen(LittleSecretSignals.RewardedAnswerSelected, () => view.GiveGirlAnswer(true));
        Listen(LittleSecretSignals.DarkenedScreen, view.DarkenedScreen);
        Listen(view.GirlAnswered, LittleSecretSignals.GirlAnswered.Dispatch);
        view._isInLivingRoom = true;
    }
}
