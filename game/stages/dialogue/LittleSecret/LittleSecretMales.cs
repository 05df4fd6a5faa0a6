/*
 * Moves him through the same rooms as her. The first black screen starts his walk, and his arrival
 * is passed on as a signal that makes the screen dip to black again, this time for the bedroom.
 * There he is only switched off and on around her close-up, and the hearts play once the camera is
 * back.
 */
using Runtime.Entity.Stages.LittleSecret;

namespace Runtime.Stages.LittleSecret;

/// <summary>He follows her down the corridor; in the bedroom he steps out of her close-up and back for the hearts.</summary>
public sealed class LittleSecretMalesView : MVCView
{
    public readonly Signal WalkedIntoBedRoom = new();

    public required CorridorMale corridorMale;
    public required SceneObject bedMale;
    public required ParticleEmitter heartParticle;

    private bool _isInLivingRoom;

    public void Init()
    {
        bedMale.ActiveSelf = true;
        _isInLivingRoom = true;
    }

    public void DarkenedScreen()
    {
        if (!_isInLivingRoom)
            return;
        // Subscribed before the walk starts, so that even a very short walk cannot end unheard.
        corridorMale.WalkedIntoBedRoom += OnWalkedIntoBedRoom;
        corridorMale.StartWalk();
        // Cleared so that the second dip to black neither restarts the walk nor subscribes twice.
        _isInLivingRoom = false;
    }

    public void ShowBedMale(bool shown) => bedMale.ActiveSelf = shown;

    public void PlayHearts() => heartParticle.Play();

    private void OnWalkedIntoBedRoom()
    {
        // One walk gives one report: the handler lets go before it passes the arrival on.
        corridorMale.WalkedIntoBedRoom -= OnWalkedIntoBedRoom;
        WalkedIntoBedRoom.Dispatch();
    }
}

public sealed class LittleSecretMalesMediator : Mediator<LittleSecretMalesView>
{
    [Inject]
    public required LittleSecret_Signals LittleSecretSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LittleSecretSignals.DarkenedScreen, view.DarkenedScreen);
        Listen(LittleSecretSignals.FocusedToBedGirlFace, () => view.ShowBedMale(false));
        Listen(LittleSecretSignals.GirlAnswered, () => view.ShowBedMale(true));
        Listen(LittleSecretSignals.FocusedToBedRoom, view.PlayHearts);
        Listen(view.WalkedIntoBedRoom, LittleSecretSignals.WalkedIntoBedRoom.Dispatch);
        view.Init();
    }
}
