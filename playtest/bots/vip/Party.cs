namespace Smitten.Playtest;

/// <summary>A bonus level is a row of choices, all of which win.</summary>
public static class Party
{
    /// <summary>Taps the buttons that show these terms, each as it comes.</summary>
    public static void Choose(this Player player, params string[] terms)
    {
        foreach (var term in terms)
            player.Tap(Terms.Text(term));
    }

    public static Route Route(string? branch, params string[] terms) =>
        new(Ending.Win, player => player.Choose(terms), branch);
}
