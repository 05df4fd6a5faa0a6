namespace Velmora;

/// <summary>A page to read and close: the consent screen, and the two debug panels.</summary>
public sealed class TextSheet : SystemPanel
{
    public required Label title;
    public required Label body;

    public static void Show(string title, string body)
    {
        var sheet = Open<TextSheet>();
        (sheet.title.Text, sheet.body.Text) = (title, body);
    }
}
