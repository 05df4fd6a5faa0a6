/*
 * Takes the camera from the beach to her back and then to her legs, each move being a routine that
 * waits, blends and only then signals its arrival. The mediator starts the first move on either
 * choice of area, and the second only when the back's signal carries true. The arrival signals are
 * what bring in the hand.
 */
namespace Runtime.Stages.SunScreening;

/// <summary>The beach, then her back, and after the advert her legs.</summary>
public sealed class SunScreeningCameraHandlerView : CameraHandlerView
{
    /// <summary>
    /// 0.6 seconds in all, waited in unscaled time before the camera leaves the beach.
    /// </summary>
    private const float LieDownSeconds = 0.1f + 0.5f;
    private const float ToLegsSeconds = 0.5f;
    private const float BlendSeconds = 2;

    public readonly Signal CameraFocused = new();
    public readonly Signal CameraFocusedToLegs = new();

    public required VirtualCamera beachCamera;
    public required VirtualCamera backCamera;
    public required VirtualCamera legCamera;

    private ShotSwitch priorities = ShotSwitch.Usual;

    protected override VirtualCamera[] Shots => [beachCamera, backCamera, legCamera];
    protected override ShotSwitch Priorities => priorities;

    public void Init() => Show(beachCamera);

    public void FocusToBack() => StartRoutine(ToHerBack());

    public void FocusToLegs() => StartRoutine(ToHerLegs());

    private IEnumerator<Wait> ToHerBack()
    {
        yield return Wait.UnscaledSeconds(LieDownSeconds);
        yield return BlendTo(backCamera, BlendSeconds);
        CameraFocused.Dispatch();
    }

    private IEnumerator<Wait> ToHerLegs()
    {
        yield return Wait.UnscaledSeconds(ToLegsSeconds);
        // Raised before the blend is asked for, so that Priorities already gives the new value
        // when the leg camera is shown. Nothing sets it back afterwards.
        priorities = ShotSwitch.Raised;
        yield return BlendTo(legCamera, BlendSeconds);
        CameraFocusedToLegs.Dispatch();
    }
}

public sealed class SunScreeningCameraHandlerMediator : SunScreeningMediator<SunScreeningCameraHandlerView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        // The flag is dropped here because her back comes first whichever area was chosen.
        Listen(SunScreeningSignals.SelectSunScreenArea, _ => view.FocusToBack());
        Listen(SunScreeningSignals.SunScreenedBack, OnSunScreenedBack);
        Listen(view.CameraFocused, SunScreeningSignals.FocusedToBack.Dispatch);
        Listen(view.CameraFocusedToLegs, SunScreeningSignals.FocusedToLegs.Dispatch);
        view.Init();
    }

    private void OnSunScreenedBack(bool canSunScreenLegs)
    {
        if (canSunScreenLegs)
            view.FocusToLegs();
    }
}
