/*
 * Builds the bistro's menu in two forms: a shut card to lie on the table, and a canvas in the
 * world with a button for each dish. For measures the given shot to find where the open card
 * should rest, then passes that pose and the buttons to MenuOnHand. A dish's index in the list
 * becomes its id and sets its place in the grid, while its name selects its picture and label.
 */
using Runtime.Stages.Restaurant;

namespace Smitten.Content;

/// <summary>The bistro's menu, on a card in the world.</summary>
internal static class MenuCard
{
    private const float MetresWide = 0.26f;
    private const string Rewarded = "salad";

    /// <summary>In the order of their ids: the second is the one that she wants.</summary>
    private static readonly string[] Dishes = ["pineapple", "margherita", "fish", Rewarded];

    public static Shape Closed { get; } =
        Shapes.Box(0.26, 0.012, 0.19, 0.004).Painted(Paint.Forest)
        + Shapes.Flat(Outline.Heart(0.08)).FaceUp().At(y: 0.013).Painted(Paint.Mustard);

    /// <summary>It comes to rest across the lower part of a shot.</summary>
    public static MenuOnHand For(VirtualCamera shot)
    {
        var card = Canvas.OnSurface("menu", new Vector2(1040, 800), MetresWide);
        Widgets.Image(Skins.Chunky(new Hue(0x2C9A80, 0x1F7A66, 0x14523F), 48)).Filling().In(card);
        Widgets.Box(0xFFF3DC, 1000, 740, 34).At(0, 8).In(card);
        Widgets.Label("restaurant.menu", 56).Tinted(0x1F7A66).At(Anchor.Top, 0, -72).In(card);
        PizzaButton[] buttons = [.. Dishes.Select(Entry)];
        card.Holding(buttons);

        // The height of the view at the distance where the card fills 92% of its width: 0.26 /
        // 0.92 is about 0.283 across, times the screen's height over its width. Half of it over
        // the tangent of half the field of view gives the distance.
        var pictureHeight = MetresWide / 0.92f * GameScreen.Height / GameScreen.Width;
        var distance = pictureHeight / 2 / MathF.Tan(shot.FieldOfView / 2 * Scalar.DegreesToRadians);
        var menu = new SceneObject("menu in hand");
        card.In(menu);
        return menu.Add(
            new MenuOnHand
            {
                pizzaButtons = buttons,
                selectionPos = shot.Object.PointToWorld(new Vector3(0, -0.2f * pictureHeight, distance)),
                selectionRot = shot.Object.Euler,
            }
        );
    }

    private static PizzaButton Entry(string dish, int id)
    {
        var border = Widgets.Image(Skins.Hoop(14, 50)).Tinted(Palette.Mint).Filling(-10).PoppingIn();
        var tile = Widgets.Pressable(
            Widgets.Image(dish == Rewarded ? Skins.RewardedAnswer : Skins.Plate(44), 468, 300),
            dish
        );
        // Even ids go left and ids below 2 go in the upper row, so id 2 lands at (-244, -192). A
        // fifth dish would cover the third.
        tile.At(id % 2 == 0 ? -244 : 244, id < 2 ? 128 : -192)
            .Holding(
                Widgets.Icon(Art.Picture($"dinner/{dish}"), 206).At(0, 38),
                Widgets.Label($"restaurant.dish_{dish}", 44).Sized(440, 60).At(Anchor.Bottom, 0, 52),
                border
            );
        if (dish == Rewarded)
            Widgets.Icon(Stickers.Advert, 96).At(Anchor.TopLeft, 66, -62).In(tile);
        return tile.Object.Add(
            new PizzaButton
            {
                id = id,
                isRewarded = dish == Rewarded,
                selectionBorder = border.Object,
            }
        );
    }
}
