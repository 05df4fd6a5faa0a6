/*
 * Lays out the on-screen tray, with one draggable card for each entry of DinnerPlaces.Dishes. Each
 * card carries the dish's kind, which its place on the table carries too, and a picture rendered
 * from the dish's own model.
 */
using Runtime.Entity.Stages.ServeDinner;

namespace Smitten.Content;

/// <summary>The tray that he carries in, as the screen shows it: a card for each dish, photographed as it will lie.</summary>
internal sealed class DinnerTray
{
    public const float InView = 210;
    public const float OutOfView = -330;

    private const float CardSize = 220;
    private const float Spacing = 245;
    private const int PictureSize = 256;

    public DinnerTray(Canvas hud, Mood mood)
    {
        // It starts at OutOfView, the same constant the scene gives the UI view as its hidden
        // position.
        Tray = Widgets
            .Image(Skins.Chunky(Hue.Gold, 72), 1020, 300)
            .Named("tray")
            .At(Anchor.Bottom, 0, OutOfView)
            .In(hud);
        Tray.TakesTaps = true;
        Items = [.. DinnerPlaces.Dishes.Select((dish, i) => Card(dish, i, mood))];
    }

    public Image Tray { get; }
    public IReadOnlyList<DragDropItem> Items { get; }

    private DragDropItem Card(Dish dish, int index, Mood mood)
    {
        // Centres the row on the tray: four dishes give -367.5, -122.5, 122.5 and 367.5.
        var x = (index - (DinnerPlaces.Dishes.Count - 1) / 2f) * Spacing;
        // A child of the tray rather than of the card, so it stays behind when the card is dragged
        // away.
        Widgets.Box(Palette.Plum.WithAlpha(0.25f), CardSize - 30, CardSize - 30, 36).At(x, 8).In(Tray);
        var picture = new StillTexture(PictureSize, PictureSize, () => Photograph(dish, mood));
        return Widgets
            .Image(Skins.Card, CardSize, CardSize)
            .Named(dish.Name)
            .At(x, 8)
            .Holding(Widgets.Photo(picture, CardSize - 24, CardSize - 24, 30).Filling(-12))
            .With(new WidgetGroup())
            .In(Tray)
            .Object.Add(new DragDropItem { eItemType = dish.Kind });
    }

    /// <summary>From above and in front, as the table shot sees it, filling the card.</summary>
    private static SceneObject Photograph(Dish dish, Mood mood)
    {
        var centre = new Vector3(0, dish.Reach.Y * 0.35f, 0);
        // The wider side of the reach sets both framing and camera distance: the steak's 0.36
        // gives 0.378.
        var size = MathF.Max(dish.Reach.X, dish.Reach.Z) * 1.05f;
        return Snapshot.Of(
            centre,
            centre + new Vector3(0, 0.7f, 0.9f) * size,
            size,
            mood,
            dish.Model.ToObject(dish.Name)
        );
    }
}
