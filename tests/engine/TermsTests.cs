namespace Smitten.Tests.Engine;

public sealed class TermsTests : WorldTest
{
    public TermsTests() =>
        Library.Add(
            TermTable.AssetPath,
            () => new TermTable(new Dictionary<string, string> { ["hello"] = "Hi {0}", ["blank"] = " " })
        );

    /// <summary>A term without text shows as itself, and is an error the first time that a run asks for it.</summary>
    [Theory]
    [InlineData("hello", "Hi you", new string[0])]
    [InlineData("goodbye", "goodbye", new[] { "The term \"goodbye\" has no text, and shows as itself in \"\"." })]
    [InlineData("blank", "blank", new[] { "The term \"blank\" has no text, and shows as itself in \"\"." })]
    [InlineData("", "", new string[0])]
    public void A_term_shows_its_text_or_else_itself_and_is_logged_once(string term, string shown, string[] errors)
    {
        Assert.Equal([shown, shown], [Terms.Text(term, "you"), Terms.Text(term, "you")]);
        Assert.Equal(errors, TakeLog(LogLevel.Error));
        Assert.Equal(errors.Length == 0 && term != "", Terms.Has(term));
    }
}
