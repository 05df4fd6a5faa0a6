using Runtime.Data.ValueObject.Stages.DatePlanning;

namespace Runtime.Stages.DatePlanning;

/// <summary>This call is under way from the start, so the shot is on the phone already.</summary>
public sealed class DatePlanningCameraFocuserView : CallFocuserView
{
    protected override float FocusDelay => 0.6f;

    public override void Init() => ShotSwitch.Usual.Show(phoneCam, characterCam);
}

public sealed class DatePlanningCameraFocuserMediator : CallFocuserMediator<DatePlanningCameraFocuserView>;

public sealed class DatePlannerHeaderView : CallHeaderView;

public sealed class DatePlannerHeaderMediator : CallHeaderMediator<DatePlannerHeaderView>;

public sealed class DatePlanningTypingManView : TypingManView;

public sealed class DatePlanningTypingManMediator : TypingManMediator<DatePlanningTypingManView, Dialog, bool>;
