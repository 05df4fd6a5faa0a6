namespace Smitten.Content;

/// <summary>
/// What the stages that dress him show of the choices: a card with a picture and its name, which a gold ring marks
/// once tapped, and the catalogue's photographs of him.
/// </summary>
public static class Fittings
{
    public const float TileWidth = 196;
    public const float TileHeight = 300;

    /// <summary>A choice's card; a rewarded one carries the advert's sticker.</summary>
    public static Button Tile(string name, string term, Texture picture, bool isRewarded = false)
    {
        var card = Widgets
            .Image(Skins.Plate(36), TileWidth, TileHeight)
            .Holding(
                Widgets.Photo(picture, TileWidth - 24, TileHeight - 76, 26).At(0, 24),
                Widgets.Label(term, 36).Sized(TileWidth - 16, 48).At(0, -118),
                Widgets.Image(Skins.Hoop(10, radius: 40)).Tinted(Palette.Gold).Named("chosen").Filling(-8).Hidden()
            );
        if (isRewarded)
            Widgets.Icon(Stickers.Advert, 86).Tilted(-8).At(Anchor.TopRight, -10, -10).In(card);
        return Widgets.Pressable(card, name);
    }

    /// <summary>Rings the tapped card of a row, and only that one.</summary>
    public static void Choose(Button tile, IEnumerable<Button> row)
    {
        foreach (var other in row)
            other.Object.Find("chosen")!.ActiveSelf = other == tile;
    }

    /// <summary>
    /// Him as the catalogue shows him, a little turned with a hand on his hip, framed <paramref name="height"/> metres
    /// tall around a point <paramref name="drop"/> below his eyes: from the knees up at 1.3 m, his head at 0.5 m.
    /// <paramref name="dress"/> puts on what the picture is of; <paramref name="who"/> is he as a stage has him, with
    /// more hairs or outfits than his own.
    /// </summary>
    public static StillTexture Photo(
        Action<Figure> dress,
        Color paper,
        float drop = 0.44f,
        float height = 1.3f,
        Person? who = null
    ) =>
        new(
            360,
            470,
            () =>
            {
                var theo = (who ?? Leads.Hero).Enter();
                dress(theo);
                theo.Striking(Poses.Standing.With(new Pose().Hand(Side.Left, At.Hip).Face(Expression.Grin)));
                var middle = theo.Eyes.Position - new Vector3(0, drop, 0);
                return Snapshot.Of(
                    middle,
                    from: middle + 3.2f * Vectors.Forward,
                    height,
                    Portraits.Paper(paper),
                    theo.Object
                );
            }
        );
}
