using System.Runtime.CompilerServices;
using Runtime.Utility;

namespace Smitten.Playtest;

/// <summary>
/// Someone with eyes and one finger. Each action plays the game on until it is done, so a bot is plain code that reads
/// from top to bottom. A player may look at the scene, and never calls into it.
/// </summary>
public sealed class Player(GameRun run)
{
    /// <summary>Seconds after which waiting for something counts as being stuck.</summary>
    public const float Patience = 40;

    private const float ReactionTime = 0.7f;
    private const float TapTime = 0.07f;
    private const int FramesPerGlance = 3;

    private Vector2 finger;

    public GameRun Run => run;

    /// <summary>The reachable widget with that object name or label, or null.</summary>
    public static TapTarget? Target(string nameOrLabel)
    {
        Sought(nameOrLabel);
        return Shown(widget => IsCalled(widget, nameOrLabel)).Select(TapTarget.Of).LastOrDefault(hit => hit != null);
    }

    /// <summary>Whether an active object has that name.</summary>
    public static bool Sees(string name) => Visible(name) != null;

    public static SceneObject? Visible(string name)
    {
        Sought(name);
        return Shown(thing => thing.Name == name).FirstOrDefault();
    }

    /// <summary>Notes what a player looks for by name, in the scene where they look.</summary>
    private static void Sought(string nameOrLabel) =>
        World.Service<SoughtNames>().Add(SceneLoader.Current, nameOrLabel);

    /// <summary>The active objects of a description, in tree order.</summary>
    public static List<SceneObject> Shown(Func<SceneObject, bool> matches)
    {
        List<SceneObject> found = [];
        Search(World.Roots);
        return found;

        void Search(ReadOnlySpan<SceneObject> things)
        {
            foreach (var thing in things)
            {
                if (!thing.ActiveSelf)
                    continue;
                if (matches(thing))
                    found.Add(thing);
                Search(thing.Children);
            }
        }
    }

    /// <summary>The running component of that kind, to look at.</summary>
    public static T Watch<T>()
        where T : Component =>
        World.All<T>().FirstOrDefault(component => component.IsRunning)
        ?? throw new PlaytestFailure($"There is no {typeof(T).Name} to be seen.");

    /// <summary>Where on the screen a widget or a thing in the world is.</summary>
    public static Vector2 Spot(SceneObject thing) =>
        thing.Get<Widget>()?.ScreenCentre
        ?? Camera.Main?.WorldToScreen(thing.Position).AsVector2()
        ?? throw new PlaytestFailure($"No camera shows \"{thing.Name}\".");

    public void Wait(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * Clock.FramesPerSecond); frame++)
            run.Step();
    }

    /// <summary>Looks at every frame. Fails when <paramref name="patience"/> seconds go by first.</summary>
    public void Until(
        Func<bool> condition,
        float patience = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var deadline = run.Seconds + patience; !condition(); run.Step())
            if (run.Seconds > deadline)
                throw new PlaytestFailure($"Waited {patience} s in \"{SceneLoader.Current}\" for {what}.{WhyNot()}");
    }

    /// <summary>What the game says on screen when it cannot go on, which is why nothing else came.</summary>
    private static string WhyNot() =>
        World.All<Breakdown>().FirstOrDefault() is { } breakdown
            ? $" The game stopped and shows: {breakdown.body.PlainText}"
            : "";

    /// <summary>Waits for a log line that contains the text, from line <paramref name="since"/> or else from now on.</summary>
    public void UntilLogged(string text, int? since = null)
    {
        var next = since ?? run.Log.Count;
        Until(
            () =>
            {
                for (; next < run.Log.Count; next++)
                    if (run.Log[next].Text.Contains(text, StringComparison.Ordinal))
                        return true;
                return false;
            },
            what: $"the log line \"{text}\""
        );
    }

    /// <summary>Waits until a widget can be tapped, and takes a human moment to notice it.</summary>
    public TapTarget Find(string nameOrLabel) => Find(() => Target(nameOrLabel), $"\"{nameOrLabel}\"");

    public TapTarget Find(SceneObject widget) => Find(() => TapTarget.Of(widget), $"\"{widget.Name}\"");

    public void Tap(string nameOrLabel) => TapAt(Find(nameOrLabel).Point);

    public void Tap(SceneObject widget) => TapAt(Find(widget).Point);

    /// <summary>Presses in the very next frame.</summary>
    public void TapAt(Vector2 point)
    {
        Press(point);
        Wait(TapTime);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.6f)
    {
        Press(from);
        MoveTo(to, seconds);
        Wait(TapTime);
        Release();
    }

    public void Slide(string slider, float toShare, float seconds = 0.8f)
    {
        var control = Find(slider).Object.Require<Slider>();
        Drag(control.ScreenPoint(control.Share), control.ScreenPoint(toShare), seconds);
    }

    public void Press(Vector2 point)
    {
        PointerDevice.Current.Press(finger = point);
        run.Step();
    }

    public void MoveTo(Vector2 point, float seconds)
    {
        var from = finger;
        var frames = Math.Max(1, (int)MathF.Round(seconds * Clock.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
        {
            PointerDevice.Current.MoveTo(finger = Vector2.Lerp(from, point, (float)frame / frames));
            run.Step();
        }
    }

    public void Release()
    {
        PointerDevice.Current.Release();
        run.Step();
    }

    private static bool IsCalled(SceneObject widget, string nameOrLabel) =>
        widget.Name == nameOrLabel
        || (widget.Get<Button>() != null && widget.AllInTree<Label>().Any(label => label.Text == nameOrLabel));

    private TapTarget Find(Func<TapTarget?> look, string what)
    {
        TapTarget? target = null;
        while (target == null)
        {
            Until(() => Clock.Frame % FramesPerGlance == 0 && look() != null, what: $"{what} to take a tap");
            Wait(ReactionTime);
            target = look();
        }
        return target;
    }
}

/// <summary>
/// The names and labels that players have looked for in this run, with the scenes they looked in, which a check holds
/// to those scenes. A look may begin in a scene that is just being left.
/// </summary>
public sealed class SoughtNames
{
    private readonly HashSet<string> scenes = [];
    private readonly HashSet<string> names = [];

    public IReadOnlySet<string> Scenes => scenes;
    public IReadOnlySet<string> All => names;

    public void Add(string scene, string nameOrLabel)
    {
        scenes.Add(scene);
        names.Add(nameOrLabel);
    }
}
