/*
 * Calls the per-frame steps of components, with one Roll for each frame phase, one for late frames
 * and one for physics. Enlist queues a component for its first frame and files it in the rolls.
 * Every run empties the newcomer queue before it calls its roll, so a first frame precedes all
 * other steps. A stopped component leaves a roll at the roll's next call and must be enlisted
 * again to return.
 */
using System.Reflection;

namespace Smitten.Engine;

/// <summary>Who is due which per-frame step. A component is listed only for the steps that it overrides.</summary>
internal sealed class StepSchedule
{
    private static readonly Dictionary<Type, (bool Frame, bool Late, bool Physics)> OverridesByType = [];

    private readonly Queue<Component> newcomers = new();
    /// <summary>
    /// Indexed by the phase's number, so FramePhase must count up from 0 without gaps.
    /// </summary>
    private readonly Roll[] frame = [.. Enum.GetValues<FramePhase>().Select(_ => new Roll(c => c.OnFrame()))];
    private readonly Roll late = new(component => component.OnLateFrame());
    private readonly Roll physics = new(component => component.OnPhysicsStep());

    public void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
            newcomers.Enqueue(component);
        var overrides = OverridesOf(component.GetType());
        if (overrides.Frame)
            frame[(int)component.Phase].Add(component);
        if (overrides.Late)
            late.Add(component);
        if (overrides.Physics)
            physics.Add(component);
    }

    public void RunFrame(FramePhase phase) => Run(frame[(int)phase]);

    public void RunLateFrame() => Run(late);

    public void RunPhysicsStep() => Run(physics);

    private void Run(Roll roll)
    {
        while (newcomers.TryDequeue(out var newcomer))
        {
            // Skips a component that has stopped, and the second entry of one that was enlisted
            // twice before its first frame.
            if (!newcomer.IsRunning || newcomer.HadFirstFrame)
                continue;
            newcomer.HadFirstFrame = true;
            newcomer.Run(static component => component.OnFirstFrame());
        }
        roll.Call();
    }

    private static (bool Frame, bool Late, bool Physics) OverridesOf(Type type)
    {
        if (!OverridesByType.TryGetValue(type, out var overrides))
            OverridesByType[type] = overrides = (
                Overrides(type, nameof(Component.OnFrame)),
                Overrides(type, nameof(Component.OnLateFrame)),
                Overrides(type, nameof(Component.OnPhysicsStep))
            );
        return overrides;
    }

    /// <summary>
    /// The lookup finds the most derived override, so one inherited from a class below Component
    /// counts too.
    /// </summary>
    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    private sealed class Roll(Action<Component> step)
    {
        private readonly List<Component> members = [];
        private readonly HashSet<Component> listed = [];

        public void Add(Component component)
        {
            if (listed.Add(component))
                members.Add(component);
        }

        public void Call()
        {
            // The count is taken beforehand, so members added by a step wait for the next call.
            for (int i = 0, due = members.Count; i < due; i++)
                if (members[i] is { IsRunning: true, HadFirstFrame: true } member)
                    member.Run(step);

            // Closes the gaps in order: if B of A, B, C has stopped, C moves to index 1 and the
            // last slot is cut.
            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                if (members[i].IsRunning)
                    members[kept++] = members[i];
                else
                    listed.Remove(members[i]);
            }
            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
