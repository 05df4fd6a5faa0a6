namespace Smitten.Content;

/// <summary>A modal backdrop that darkens as its card pops up.</summary>
public sealed class Popup(Image backdrop, Widget card, Label title) : WidgetPart
{
    private const float DarkeningSeconds = 0.18f;

    /// <summary>The title's ribbon covers its top 80 pixels.</summary>
    public Widget Card => card;
    public Label Title => title;

    internal static Popup Create(string titleTerm, Vector2 size, Hue hue)
    {
        var backdrop = Widgets.Image(null).Named("popup").Filling().Tinted(Palette.Dim).With(new Modal());
        var card = Widgets.Panel(size.X, size.Y).Named("card").PoppingIn().In(backdrop);
        var ribbon = Widgets.Image(Skins.Chunky(hue, 60), size.X - 240, 150).At(Anchor.Top).In(card);
        var title = Widgets.Label(titleTerm, 68).Outlined(hue.Edge).Filling(36, Skins.LipHeight + 8, 36, 4).In(ribbon);
        return backdrop.Object.Add(new Popup(backdrop, card.Widget, title));
    }

    // Whatever was put on the card, the ribbon lies over it.
    protected override void OnCreate() => title.Object.Parent!.SiblingIndex = card.Object.Children.Length;

    protected override void OnEnable() => backdrop.Alpha = 0;

    protected override void OnFrame() =>
        backdrop.Alpha = Scalar.MoveTowards(backdrop.Alpha, Palette.Dim.A, Clock.UnscaledDelta / DarkeningSeconds);
}
