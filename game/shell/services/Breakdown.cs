namespace Runtime.Utility;

/// <summary>Tells the player why the game cannot go on. It stays until a scene has been loaded after all.</summary>
public sealed class Breakdown : SystemPanel
{
    public required Label body;
    public required Button btnRetry;

    /// <summary>What the body says, where {0} is the problem.</summary>
    public required string words;

    /// <param name="retry">Makes a routine that has another go. Without one the panel has no button.</param>
    public static void Show(string problem, Func<IEnumerator<Wait>>? retry = null)
    {
        foreach (var earlier in World.All<Breakdown>())
            earlier.Close();
        var panel = OpenInScene<Breakdown>();
        panel.body.Text = string.Format(panel.words, problem);
        panel.btnRetry.Object.ActiveSelf = retry != null;
        panel.btnRetry.Clicked += () =>
        {
            panel.btnRetry.Interactable = false;
            panel.StartRoutine(retry!());
        };
    }
}
