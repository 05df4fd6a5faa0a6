/*
 * Compiles a text into a list of steps and plays them in order. The constructor has Parse turn
 * each line into a delegate, so syntax errors surface before play; Play then hands the delegates a
 * Stagehand, which wraps the player and the output and remembers how much of the log has been
 * used. Failures in both phases name the line of the script.
 */
namespace Smitten.Playtest;

/// <summary>A hand-written run, one step a line. Blank lines and lines that begin with # are passed over.</summary>
public sealed class Script
{
    /// <summary>
    /// Keyed by the first word, so that an error can show the form expected for its verb.
    /// </summary>
    private static readonly Dictionary<string, string> Forms = new[]
    {
        "wait S",
        "until TEXT",
        "tap X Y",
        "down X Y",
        "move X Y S",
        "up",
        "click NAME",
        "tappable",
        "shot FILE",
    }.ToDictionary(form => form.Split(' ')[0]);

    private readonly List<(int Line, Action<Stagehand> Step)> steps = [];

    /// <summary>Reads the whole script, so that a bad line is reported before anything is played.</summary>
    public Script(IEnumerable<string> lines)
    {
        // Numbered before blank lines and comments are dropped, so the numbers match the script as
        // written.
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
            if (line is not ("" or ['#', ..]))
                steps.Add((index + 1, Parse(line, index + 1)));
    }

    public bool TakesPictures { get; private set; }

    public void Play(Player player, TextWriter output, Action<string> saveShot)
    {
        // A new one for each playing, so reading of the log starts again at its first line.
        var stagehand = new Stagehand(player, output, saveShot);
        foreach (var (line, step) in steps)
        {
            try
            {
                step(stagehand);
            }
            catch (PlaytestFailure failure)
            {
                throw new PlaytestFailure($"Line {line}: {failure.Message}");
            }
        }
    }

    /// <summary>
    /// Null if any word is not a finite number. Empty text gives an empty array instead, which is
    /// how Parse tells "no arguments" from "not numbers".
    /// </summary>
    private static float[]? Numbers(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var numbers = words.Select(word => float.TryParse(word, out var number) ? number : float.NaN).ToArray();
        return numbers.All(float.IsFinite) ? numbers : null;
    }

    private Action<Stagehand> Parse(string line, int number)
    {
        var verb = line.Split(' ')[0];
        // Keeps inner spaces, so a label of several words can be clicked.
        var rest = line[verb.Length..].Trim();
        TakesPictures |= verb == "shot";
        // The patterns check count and range together: "tap 10" and "wait -1" both fall through to
        // the error. "not []" also matches null, so it accepts any text that is not empty.
        return (verb, Numbers(rest)) switch
        {
            ("wait", [>= 0 and var seconds]) => hand => hand.Player.Wait(seconds),
            ("until", not []) => hand => hand.Until(rest),
            ("tap", [var x, var y]) => hand => hand.Player.TapAt(new(x, y)),
            ("down", [var x, var y]) => hand => hand.Player.Press(new(x, y)),
            ("move", [var x, var y, >= 0 and var seconds]) => hand => hand.Player.MoveTo(new(x, y), seconds),
            ("up", []) => hand => hand.Player.Release(),
            ("click", not []) => hand => hand.Click(rest),
            ("tappable", []) => hand => hand.ListTappable(),
            ("shot", not []) => hand => hand.SaveShot(rest),
            _ => throw new PlaytestFailure(
                $"Line {number}: expected {Forms.GetValueOrDefault(verb) ?? "one of " + string.Join(", ", Forms.Values)}"
                    + $", but found \"{line}\"."
            ),
        };
    }

    private sealed record Stagehand(Player Player, TextWriter Output, Action<string> SaveShot)
    {
        private int unread;

        /// <summary>A line counts if no earlier wait has used it, so one that a click has just caused is not missed.</summary>
        public void Until(string text)
        {
            Player.UntilLogged(text, since: unread);
            while (!Player.Run.Log[unread++].Text.Contains(text, StringComparison.Ordinal)) { }
        }

        /// <summary>Taps where the thing is seen, even if that is covered or disabled now.</summary>
        public void Click(string name)
        {
            Player.Until(() => Player.Target(name) != null || Player.Sees(name), what: $"\"{name}\" to be seen");
            // Prefers the point that takes a tap, and falls back to the place of the visible
            // object. No reaction time is added, unlike in Player.Tap.
            Player.TapAt(Player.Target(name)?.Point ?? Player.Spot(Player.Visible(name)!));
        }

        public void ListTappable()
        {
            foreach (var target in TapTarget.All())
                Output.WriteLine(
                    $"tappable {target.Object.Name} \"{target.Text}\" {target.Point.X:F0} {target.Point.Y:F0}"
                );
        }
    }
}
