namespace Runtime.Utility;

/// <summary>A line that shows for a moment and takes no taps. A new one replaces the last.</summary>
public sealed class Notice : SystemPanel
{
    private const float LeastSeconds = 2;
    private const float SecondsPerLetter = 0.035f;

    public required Label text;

    public static void Show(string term)
    {
        foreach (var earlier in World.All<Notice>())
            earlier.Close();
        var notice = Open<Notice>();
        notice.text.Text = Terms.Text(term);
        RealTime.After(LeastSeconds + notice.text.Text.Length * SecondsPerLetter, notice.Close);
    }
}
