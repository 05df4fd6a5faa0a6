using System.Text.RegularExpressions;
using MVC.Base.Runtime.Abstract.Root;

namespace Smitten.Tests.Proof;

/// <summary>Where a stage's three pieces are: its root and context, its scene and its bot; null where it has none.</summary>
public sealed record StagePlaces(string Stage, string? Rules, string? Scene, string? Bot);

/// <summary>How the pieces are connected, read from the sources where only they say it. Each pass lists every problem.</summary>
public static class WiringCheck
{
    /// <summary>Signals that a hub offers for whoever may want them, which nothing in the game hears.</summary>
    private static readonly HashSet<string> Offered = ["FindNecklace_Signals.StartMixing"];

    /// <summary>A hub's signal must be both dispatched and heard, or it is a wire that leads nowhere.</summary>
    public static IEnumerable<string> SignalProblems(HubReading reading, IEnumerable<Hub> hubs)
    {
        foreach (var unread in reading.Uses.Where(use => use.Kind == UseKind.Unread).DistinctBy(use => use.Place))
            yield return $"{unread.Place}: what is done with {unread.Hub}.{unread.Signal} here cannot be read.";
        foreach (var hub in hubs)
        {
            var file = reading.FileOf(hub.Name) ?? hub.Name;
            foreach (var signal in hub.Signals.Order(StringComparer.Ordinal))
            {
                var uses = reading.Uses.Where(use => use.Hub == hub.Name && use.Signal == signal).ToList();
                var dispatched = uses.FirstOrDefault(use => use.Kind == UseKind.Dispatched);
                var heard = uses.FirstOrDefault(use => use.Kind is UseKind.Heard or UseKind.Added);
                if (uses.Any(use => use.Kind == UseKind.Unread))
                    continue;
                if (dispatched != null && heard == null && !Offered.Contains($"{hub.Name}.{signal}"))
                    yield return $"{file}: {hub.Name}.{signal} is dispatched ({dispatched.Place}) but never heard.";
                else if (dispatched == null && heard != null)
                    yield return $"{file}: {hub.Name}.{signal} is heard ({heard.Place}) but never dispatched.";
                else if (dispatched == null)
                    yield return $"{file}: {hub.Name}.{signal} is neither dispatched nor heard.";
            }
        }
    }

    /// <summary>
    /// A hub outlives the scene whose pieces listen to it, so a listener added by hand must be taken off by hand, in
    /// the same file. A mediator's <c>Listen</c> takes its own off.
    /// </summary>
    public static IEnumerable<string> ListenerProblems(HubReading reading) =>
        from added in reading.Uses
        where added.Kind == UseKind.Added
        where
            !reading.Uses.Any(removed =>
                removed.Kind == UseKind.Removed
                && removed.File == added.File
                && removed.Hub == added.Hub
                && removed.Signal == added.Signal
                && (removed.Handler == added.Handler || removed.Handler == "")
            )
        select $"{added.Place}: the listener {added.Handler} is added to {added.Hub}.{added.Signal} and never taken off.";

    /// <summary>
    /// The mirror: a stage of the family F has its rules in <c>game/stages/F/S/</c> (the energy family, which is the
    /// shell's, in <c>game/shell/energy/S/</c>), its scene in <c>content/scenes/F/S/SScene.cs</c> and its bot, alone,
    /// in <c>playtest/bots/F/SBot.cs</c>. The family is the scene's. What a few stages share sits beside them in a
    /// folder that is named for what it holds, and holds no stage.
    /// </summary>
    public static IEnumerable<string> MirrorProblems(IEnumerable<StagePlaces> stages)
    {
        foreach (var (stage, rules, scene, bot) in stages)
        {
            if (scene == null)
            {
                yield return $"{rules}: {stage} has rules but no {stage}Scene.";
                continue;
            }
            var place = Regex.Match(
                scene.Replace('\\', '/'),
                $@"^content/scenes/(?<family>[^/]+)/{stage}/{stage}Scene\.cs$"
            );
            if (!place.Success)
            {
                yield return $"{scene}: the scene of {stage} must be content/scenes/<family>/{stage}/{stage}Scene.cs.";
                continue;
            }
            var family = place.Groups["family"].Value;
            var folder = family == "energy" ? "game/shell" : "game/stages";
            if (rules == null || Path.GetDirectoryName(rules)!.Replace('\\', '/') != $"{folder}/{family}/{stage}")
                yield return $"{rules ?? scene}: the rules of {stage} must be in {folder}/{family}/{stage}/.";
            if (bot?.Replace('\\', '/') != $"playtest/bots/{family}/{stage}Bot.cs")
                yield return $"{bot ?? scene}: the bot of {stage} must be playtest/bots/{family}/{stage}Bot.cs, alone.";
        }
    }

    /// <summary>Every view that a scene adds is given a mediator by the context of the root above it.</summary>
    public static IEnumerable<string> ViewProblems(string file, SceneObject scene)
    {
        foreach (var view in scene.AllInTree<MVCView>())
        {
            if (view.initType != MVCView.InititializationType.Bubble || !view.autoRegisterWithContext)
                continue;
            var root = view.Object.Parent?.GetInParents<IMVCRoot>();
            if (root?.context is not MVCContext context)
                yield return $"{file}: the view {view.GetType().Name} on \"{view.Object.Name}\" has no context above it.";
            else if (context.mediationBinder.GetBinding(view.GetType()) == null)
                yield return $"{file}: the view {view.GetType().Name} on \"{view.Object.Name}\" is added, but {context.GetType().Name} mediates none.";
        }
    }

    /// <summary>The names and labels that a bot looked for in its scene, which neither the scene nor a screen has.</summary>
    public static IEnumerable<string> TapProblems(
        string file,
        IEnumerable<string> sought,
        IReadOnlySet<string> present
    ) =>
        sought
            .Where(name => !present.Contains(name))
            .Distinct()
            .Order(StringComparer.Ordinal)
            .Select(name => $"{file}: the bot looks for \"{name}\", which its scene does not have.");

    /// <summary>What a player could look for in a built tree: its objects' names and its labels' texts.</summary>
    public static IEnumerable<string> NamesIn(SceneObject tree) =>
        tree.Tree().Select(thing => thing.Name).Concat(tree.AllInTree<Label>().Select(label => label.Text));
}
