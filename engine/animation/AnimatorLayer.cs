/*
 * Decides which state of a controller's layer plays, and feeds its clips to a cross-fade. In each
 * Animator.Advance, FollowConditions first settles the state to rest in, Take then starts
 * triggered states, and Advance moves the clips on and goes back to rest when they end. The values
 * are the animator's own dictionary, so a parameter set there is seen here at once.
 */
namespace Smitten.Engine;

/// <summary>One layer of a controller, as one animator plays it.</summary>
internal sealed class AnimatorLayer
{
    private readonly ControllerLayer plan;
    private readonly Dictionary<string, float> values;

    /// <summary>The triggered states, those taken longest ago first.</summary>
    private readonly List<ControllerState> turns;
    /// <summary>
    /// The state to rest in, as conditions have it; the one below is what plays, null during a bare
    /// clip.
    /// </summary>
    private ControllerState home;
    private ControllerState? state;
    private int step;

    public AnimatorLayer(ControllerLayer plan, Dictionary<string, float> values)
    {
        (this.plan, this.values, home, Weight) = (plan, values, plan.Start, plan.Weight);
        turns = plan.States.FindAll(candidate => candidate.IsTriggered);
        Enter(home, atOnce: true);
    }

    public float Weight { get; set; }
    public CrossFade Fade { get; } = new();
    public string StateName => state?.Name ?? "";

    /// <summary>A condition that has come true takes over. One that has lapsed ends only its own state.</summary>
    public void FollowConditions(bool atOnce)
    {
        var former = home;
        home = plan.Start;
        // There is no break, so of several conditions that hold, the last in the plan wins.
        foreach (var candidate in plan.States)
            if (Holds(candidate))
                home = candidate;
        if (home == former || home == state)
            return;
        // If the former home lapses while a triggered state plays, that state goes on and Advance
        // later leads to the new home. If the former still holds, or was the start, the new home
        // interrupts whatever plays.
        var hasLapsed = former != plan.Start && !Holds(former);
        if (!hasLapsed || state == former)
            Enter((hasLapsed ? former.Exit : null) ?? home, atOnce);
    }

    public void Take(string trigger)
    {
        foreach (var candidate in turns)
        {
            if (candidate.Name != trigger)
                continue;
            // Moving the state to the back lets states of one name take turns: X1, X2, then X1
            // again. Changing the list inside its own loop works only because the method returns
            // before the next step.
            turns.Remove(candidate);
            turns.Add(candidate);
            var next = candidate.Clips.Length > 0 ? candidate : home;
            // A loop that is already playing is not restarted by its trigger; a clip with another
            // ending is.
            if (next != state || Fade.Current.Clip.Ending != ClipEnding.Loop)
                Enter(next, atOnce: false);
            return;
        }
    }

    public bool TryPlay(string name)
    {
        foreach (var candidate in plan.States)
        {
            if (candidate.Name != name)
                continue;
            Enter(candidate.Clips.Length > 0 ? candidate : home, atOnce: false);
            return true;
        }
        return false;
    }

    public void Play(Clip clip)
    {
        state = null;
        Fade.Play(clip, clip.Fade);
    }

    public void Advance(float seconds, float travelSpeed, Queue<Action> due)
    {
        Fade.Advance(seconds, travelSpeed, due);
        // Seeking after the advance lets the parameter, 0 if unset, decide the position instead of
        // time.
        if (state?.ScrubbedBy is { } share)
            Fade.Current.Seek(values.GetValueOrDefault(share));
        if (!Fade.Current.IsOver)
            return;
        // With three clips, step runs through 1 and 2, and at 3 the ending decides. A null state
        // makes the comparison false, so a bare clip goes straight to its ending.
        if (++step < state?.Clips.Length)
            Fade.Play(state.Clips[step], state.Clips[step].Fade);
        else if (Fade.Current.Clip.Ending == ClipEnding.Return && state != home)
            Enter(home, atOnce: false);
        else if (Fade.Current.Clip.Ending == ClipEnding.Return)
            Fade.Play(Clip.Nothing, Clip.Nothing.Fade);
    }

    /// <summary>
    /// The condition is given the parameter that bears the state's own name, 0 if unset; a state
    /// without a condition never holds.
    /// </summary>
    private bool Holds(ControllerState candidate) =>
        candidate.Condition?.Invoke(values.GetValueOrDefault(candidate.Name)) == true;

    private void Enter(ControllerState next, bool atOnce)
    {
        (state, step) = (next, 0);
        var clip = next.Clips.Length > 0 ? next.Clips[0] : Clip.Nothing;
        Fade.Play(clip, atOnce ? 0 : clip.Fade);
    }
}
