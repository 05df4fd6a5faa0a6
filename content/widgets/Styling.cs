namespace Smitten.Content;

/// <summary>Changes the look of an image or a label and hands it back.</summary>
public static class Styling
{
    public static T Tinted<T>(this T visual, Color color)
        where T : WidgetVisual
    {
        visual.Color = color;
        return visual;
    }

    /// <summary>White in a thick outline, legible over any scene.</summary>
    public static Label Outlined(this Label label, Color? outline = null)
    {
        var edge = outline ?? Palette.Plum;
        (label.Color, label.Outline, label.Shadow) = (Color.White, (0.13f, edge), (0.08f, edge));
        label.LetterSpacing = 0.03f;
        return label;
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Alignment = anchor;
        return label;
    }

    /// <summary>The lighter weight, for small print and running text.</summary>
    public static Label Light(this Label label)
    {
        label.Weight = FontWeight.Medium;
        return label;
    }

    /// <summary>The first label at or below a widget, such as a button's.</summary>
    public static Label Caption(this Component part) => part.Object.AllInTree<Label>().First();
}
