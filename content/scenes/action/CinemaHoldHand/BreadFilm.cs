/*
 * Draws the film on a masked canvas laid over the house's screen, and lets the scene make its
 * leading slice leap. Slice builds each walker as a holder, which carries place and size, around
 * an image that a looped clip rocks, so Lunge can scale the star without disturbing its rocking.
 */
namespace Smitten.Content;

/// <summary>"Night of the Living Bread", on the screen: mouldy slices lurch about a graveyard.</summary>
internal sealed class BreadFilm
{
    private static readonly Vector2 Size = new(840, 520);

    private readonly Widget star;

    public BreadFilm(Auditorium house)
    {
        // The mask crops whatever passes the frame: at scale 3.2 the 240-high star stands 768
        // high, against a canvas of 520.
        var frame = Widgets.Layer("frame").With(new WidgetMask());
        Canvas.OnSurface("film", Size, Auditorium.ScreenWidth).Holding(frame).In(house.Screen);
        star = Slice(0, -10, scale: 1.15f, stagger: 1.5f);
        frame.Holding(
            Widgets.Image(Art.Picture("cinema/film-graveyard")).Filling(),
            Slice(-270, -120, scale: 0.55f, stagger: 1.1f),
            Slice(280, -115, scale: 0.6f, stagger: 1.3f),
            Widgets.Image(Art.Picture("cinema/film-mound")).Across(Anchor.Bottom, 130),
            star,
            Widgets.Label("holdHand.subtitle", 52).Outlined(Palette.Night).At(Anchor.Bottom, 0, 50)
        );
    }

    /// <summary>The leading slice leaps at the lens.</summary>
    public void Lunge() => star.Object.ScaleTo(3.2f, 0.3f).Eased(Ease.OutBack);

    private static Widget Slice(float x, float y, float scale, float stagger)
    {
        var slice = Widgets.Image(Art.Picture("cinema/film-slice"), 300, 240);
        var (left, right) = (new Vector3(0, 0, 9), new Vector3(0, 0, -9));
        // The rocking begins and ends on the left tilt so that the loop closes without a jerk: a
        // stagger of 1.5 gives 9 degrees at 0, -9 at 0.75 and 9 again at 1.5.
        var lurch = new Clip("Lurch", stagger).Turning(slice.Object, (0, left), (stagger / 2, right), (stagger, left));
        var holder = Widget.Create("slice").At(x, y).Holding(slice).With(new Animator(new Controller(lurch.Looped())));
        holder.Object.LocalScale = new Vector3(scale);
        return holder;
    }
}
