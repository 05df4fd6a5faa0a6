/*
 * Holds the shop's catalogue as static records, each pairing a name and a photograph with the gift
 * it counts as. Present makes those that are gifts, from the shared gift props; Scale is modelled
 * here and has no gift, which ShopPage turns into the wrong choice. A name is also a key: ShopPage
 * builds text terms and button names from it, and the tutorial finds the chocolates by it.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>Something that the shop sells, with its catalogue photograph.</summary>
/// <param name="Gift">What he takes to her door. The one mistake has none.</param>
internal sealed record Ware(string Name, Texture Photo, EGiftType? Gift, bool NeedsAdvert = false)
{
    public static Ware Rose { get; } = Present("rose", EGiftType.Rose, 0xC8F2DC, middle: 0.18f, height: 0.27f);
    public static Ware Chocolates { get; } = Present("chocolates", EGiftType.Chocolate, 0xFFE9A8, 0.115f, 0.3f);
    public static Ware Pyjamas { get; } = Present("pyjamas", EGiftType.Underwear, 0xFFD6E2, 0.085f, 0.3f);
    public static Ware Necklace { get; } =
        Present("necklace", EGiftType.Necklace, 0xFFD2B8, 0.115f, 0.29f) with
        {
            NeedsAdvert = true,
        };
    public static Ware Pearl { get; } =
        Present("pearl", EGiftType.Pearl, 0x8FD8F8, 0.075f, 0.24f) with
        {
            NeedsAdvert = true,
        };
    public static Ware Scale { get; } = new("scale", Photograph(BathroomScale(), 0xDCCBFA, 0.13f, 0.34f), Gift: null);

    private static Ware Present(string name, EGiftType gift, Color paper, float middle, float height) =>
        new(name, Photograph(Props.Gift(gift), paper, middle, height), gift);

    /// <summary>
    /// The middle sets both the point looked at and the camera's height, so each ware is seen from
    /// the same angle: 0.22 up over 0.9 away is about 14 degrees down. The height sets the framing,
    /// and a smaller one brings the thing closer.
    /// </summary>
    private static StillTexture Photograph(Shape thing, Color paper, float middle, float height) =>
        new(
            700,
            520,
            () =>
                Snapshot.Of(
                    middle * Vectors.Up,
                    from: new(0, middle + 0.22f, 0.9f),
                    height,
                    Portraits.Paper(paper),
                    thing.ToObject("ware").Placed(0, 0, 0, yaw: 14)
                )
        );

    private static Shape BathroomScale()
    {
        var foot = Ellipsoid(0.03, 0.045, 0.003) + Flat(Outline.Circle(0.009, 10)).Row(3, x: 0.02).At(0, 0.058, 0.002);
        // Nine marks at steps of 28 degrees run from -112 to 112, with i = 4 upright at the top,
        // and leave a gap of 136 degrees at the bottom of the dial.
        Shape dial =
        [
            Extrusion(Outline.Circle(0.058), 0.012, 0.004).Painted(Paint.Ink),
            Flat(Outline.Circle(0.05)).At(z: 0.007).Painted(Color.White),
            Many(9, i => Box(0.004, 0.012, 0.002, 0).At(0, 0.033, 0.008).Turned(z: (i - 4) * 28)).Painted(Paint.Ink),
            (Box(0.006, 0.044, 0.003, 0).Turned(z: 40) + Ball(0.008, 8)).At(z: 0.01).Painted(Paint.Cherry),
        ];
        // Raising it by 0.14, half the plate's 0.28, puts the lower edge at the origin. The turn
        // comes after that, so the scale leans back about that edge and still stands on the
        // ground.
        return Group(
                Extrusion(Outline.Rectangle(0.27, 0.28, 0.05), 0.04).Painted(Paint.Teal).Glossy(),
                dial.At(0, 0.07, 0.024),
                foot.Turned(z: -10).At(0.065, -0.075, 0.021).Paired().Painted(Paint.Cream)
            )
            .At(y: 0.14)
            .Turned(x: -20);
    }
}
