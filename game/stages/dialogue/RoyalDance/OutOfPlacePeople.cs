/*
 * Plays the people around the dance: the couple's walk up to the palace at the start of the stage,
 * and the royal applause once the pole dance is finished. The mediator starts both from signals
 * and reports the couple's arrival back to the stage. The walk and its doors run on separate
 * timers that share one duration, so changing that duration keeps them in step.
 */
using Runtime.Entity.Stages.LittleSecret;

namespace Runtime.Stages.RoyalDance;

/// <summary>The couple who walk up to the palace, and the king and queen who clap at the end.</summary>
public sealed class OutOfPlacePeopleView : MVCView
{
    private const int ClapLayer = 1;
    private const float ClapSeconds = 0.5f;

    public readonly Signal ArrivedToPalace = new();

    public required Animator maleAnimator;
    public required Animator femaleAnimator;
    public required SceneObject maleWalkPoint;
    public required SceneObject femaleWalkPoint;
    public required float walkDuration;
    public required Door door1;
    public required Door door2;
    public required Animator kingAnim;
    public required Animator queenAnim;

    public void Init()
    {
        // The clap layer starts without weight, so neither of them claps until Clap raises it.
        kingAnim.SetLayerWeight(ClapLayer, 0);
        queenAnim.SetLayerWeight(ClapLayer, 0);
    }

    /// <summary>The doors swing open halfway up the steps; her arrival is the end of the walk.</summary>
    public void Walk()
    {
        // The walk's easing is symmetric, so half the time is also half the distance: with a
        // duration of 4 s, the doors open at 2 s, midway along the path.
        Tween.After(
            walkDuration * 0.5f,
            () =>
            {
                door1.Open();
                door2.Open();
            },
            this
        );
        // His arrival does nothing, because both walks last equally long and hers reports for the
        // two; dispatching from both would announce the arrival twice.
        WalkTo(maleAnimator, maleWalkPoint, () => { });
        WalkTo(femaleAnimator, femaleWalkPoint, ArrivedToPalace.Dispatch);
    }

    public void Clap()
    {
        // Each animator gets its own tween, raising its layer from 0 to 1 over half a second, so
        // the clapping fades in over the pose beneath.
        foreach (var clapper in new[] { kingAnim, queenAnim })
            Tween.Value(clapper, 0, 1, ClapSeconds, weight => clapper.SetLayerWeight(ClapLayer, weight));
    }

    private void WalkTo(Animator walker, SceneObject point, Action arrived)
    {
        walker.SetBool("Walk", true);
        walker
            .Object.MoveTo(point.Position, walkDuration)
            .Eased(Ease.InOutSine)
            .OnComplete(() =>
            {
                // The walk animation is switched off before the callback, so whatever the arrival
                // sets off finds the walker already stopping.
                walker.SetBool("Walk", false);
                arrived();
            });
    }
}

public sealed class OutOfPlacePeopleMediator : Mediator<OutOfPlacePeopleView>
{
    [Inject]
    public required RoyalDance_Signals RoyalDanceSignals { get; set; }

    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.Walk);
        Listen(RoyalDanceSignals.FinishedPoleDance, view.Clap);
        Listen(view.ArrivedToPalace, RoyalDanceSignals.ArrivedToPalace.Dispatch);
        view.Init();
    }
}
