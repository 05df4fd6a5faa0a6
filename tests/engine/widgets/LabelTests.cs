/*
 * Checks how a label lays out its text: wrapping, shrinking, style tags and when the layout is
 * made again. The tests read the line count, font size and glyphs from Layout, and Fits for
 * whether the text can be shown.
 */
using Smitten.Content;

namespace Smitten.Tests.Core;

public sealed class LabelTests : WidgetTest
{
    [Theory]
    [InlineData("", 0, false, true)]
    [InlineData("Hello", 1, false, true)]
    [InlineData("One<br>two", 2, false, true)]
    [InlineData("You are twenty minutes late.", 2, false, true)]
    [InlineData("You are twenty minutes late. Explain yourself.", 2, true, true)]
    [InlineData("Supercalifragilisticexpialidocious, really", 2, true, false)]
    [InlineData("Café \U0001F355", 1, false, false)]
    public void TextWrapsThenShrinksAndSaysWhenItCannotBeShown(string text, int lines, bool shrinks, bool fits)
    {
        var label = Widgets.Label(text, 48).Sized(440, 120);

        // Shrinking shows as a font size below the 48 asked for. Fits is about more than room: the
        // last case keeps one line at full size and still fails.
        Assert.Equal((lines, shrinks, fits), (label.Layout.LineCount, label.Layout.FontSize < 48, label.Fits));
    }

    [Fact]
    public void TagsStyleTheirTextAndAnythingElseIsText()
    {
        // The stray closing tag is dropped, while "<3" is no tag and stays as text.
        var label = Widgets.Label("é<color=#FF0000>b<size=50%>c</size></color></b> <3").Light();

        Assert.Equal("ébc <3", label.PlainText);
        Color red = 0xFF0000;
        // Five glyphs for six characters, as the space makes none; 50% of 48 is 24.
        Assert.Equal(
            [(null, 48), (red, 48), (red, 24), (null, 48), (null, 48)],
            label.Layout.Glyphs.Select(glyph => (glyph.Style.Color, glyph.FontSize))
        );
    }

    [Fact]
    public void ANewTextOrSizeIsSetAfreshAndNothingElseIs()
    {
        var label = Widgets.Label("Hello there").In(Screen);
        var layout = label.Layout;
        label.TypeOut("Hello there", 1);
        Play(0.5f);
        // Typing out text that the label already holds must reuse the very same layout object.
        Assert.Same(layout, label.Layout);

        Assert.Equal(2, label.Sized(200, 200).Layout.LineCount);
        label.Text = "Hi";
        Assert.Equal(2, label.Layout.Glyphs.Length);
    }
}
