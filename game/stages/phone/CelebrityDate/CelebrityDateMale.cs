/*
 * Times his reaction: at the stage's start the view sets two delayed calls going, one for the face
 * and one for the report. The mediator hands the report to the hub, where it starts the camera's
 * move to the phone.
 */
namespace Runtime.Stages.CelebrityDate;

/// <summary>He reads his phone, and his face falls open.</summary>
public sealed class CelebrityDateMaleView : MVCView
{
    private const float ShockDelay = 0.75f;
    private const float ShockSeconds = 0.5f;
    private const float ShockedAfter = 2;

    public readonly Signal ShockedByPhone = new();

    /// <summary>Its shape 0 is his shocked face.</summary>
    public required BlendShapes faceSMR;

    public void Init() => faceSMR[0] = 0;

    public void StartCheckingPhone()
    {
        Tween.After(ShockDelay, () => faceSMR.Blend(0, 0, BlendShapes.Full, ShockSeconds), this);
        // Both delays count from the same moment. The face changes from 0.75 to 1.25 seconds, so
        // it is held for another 0.75 before this report at 2.
        Tween.After(ShockedAfter, ShockedByPhone.Dispatch, this);
    }
}

public sealed class CelebrityDateMaleMediator : Mediator<CelebrityDateMaleView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required CelebrityDate_Signals CelebrityDateSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.StartCheckingPhone);
        Listen(view.ShockedByPhone, CelebrityDateSignals.ShockedByPhone.Dispatch);
        view.Init();
    }
}
