/*
 * Splits marked-up text into plain characters and a parallel array of their styles. Parse goes
 * through the tags in order, copies the text between them, and gives it the style on top of a
 * stack. ShapedText indexes both by the same position, so their lengths must stay equal.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Smitten.Engine;

/// <summary>With no colour of its own, a letter takes its label's.</summary>
public readonly record struct TextStyle(FontWeight Weight, bool Italic = false, float Scale = 1, Color? Color = null);

/// <summary>A text without its tags, and the style of each character. What is no known tag stays as text.</summary>
internal sealed record RichText(string Plain, TextStyle[] Styles)
{
    private static readonly Regex Tag = new(
        "<(?:(?<name>b|i|br)|(?<name>color)=#(?<value>[0-9A-Fa-f]{6})|(?<name>size)=(?<value>[0-9]{1,3})%|/(?:b|i|color|size))>"
    );

    public static RichText Parse(string markup, FontWeight weight)
    {
        var plain = new StringBuilder();
        var styles = new List<TextStyle>();
        var open = new Stack<TextStyle>([new TextStyle(weight)]);
        var read = 0;
        foreach (Match tag in Tag.Matches(markup))
        {
            Append(markup[read..tag.Index]);
            read = tag.Index + tag.Length;
            // Empty for a closing tag, which pops the latest style whatever tag opened it. The
            // base style stays, so a surplus closing tag does nothing.
            var name = tag.Groups["name"].Value;
            if (name == "br")
                Append("\n");
            else if (name != "")
                open.Push(Restyled(open.Peek(), name, tag.Groups["value"].Value));
            else if (open.Count > 1)
                open.Pop();
        }
        Append(markup[read..]);
        return new RichText(plain.ToString(), [.. styles]);

        void Append(string text)
        {
            plain.Append(text);
            styles.AddRange(Enumerable.Repeat(open.Peek(), text.Length));
        }
    }

    /// <summary>
    /// Changes one property of the enclosing style, so nested tags combine, but a size replaces the
    /// outer one: 50% within 200% gives 0.5, not 1.
    /// </summary>
    private static TextStyle Restyled(TextStyle style, string tag, string value) =>
        tag switch
        {
            "b" => style with { Weight = FontWeight.Bold },
            "i" => style with { Italic = true },
            "color" => style with { Color = int.Parse(value, NumberStyles.HexNumber) },
            _ => style with { Scale = int.Parse(value) / 100f },
        };
}
