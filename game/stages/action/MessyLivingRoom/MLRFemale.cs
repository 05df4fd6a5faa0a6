namespace Runtime.Stages.MessyLivingRoom;

/// <summary>She knocks at his door, in the jacket once he has earned it.</summary>
public sealed class MLRFemaleView : MVCView
{
    private const float KnockSeconds = 2;

    public readonly Signal KnockedTheDoor = new();

    public required Animator animator;
    public SceneObject? costume_Main;
    public required SceneObject costume_Second;

    /// <summary>Without a usual outfit, she stays as she was made.</summary>
    public void SetCostume()
    {
        if (costume_Main != null)
            RewardKeys.Show(RewardKeys.FunfairOutfit, costume_Main, costume_Second);
    }

    public void KnockTheDoor()
    {
        animator.SetTrigger("Knock");
        Tween.After(KnockSeconds, KnockedTheDoor.Dispatch, this);
    }
}

public sealed class MLRFemaleMediator : Mediator<MLRFemaleView>
{
    [Inject]
    public required MessyLivingRoom_Signals MessyLivingRoomSignals { get; set; }

    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.KnockTheDoor);
        Listen(view.KnockedTheDoor, MessyLivingRoomSignals.ArrivedToDoor.Dispatch);
        view.SetCostume();
    }
}
