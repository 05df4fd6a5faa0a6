/*
 * Pictures single props on three pages, with the camera placed to suit the size of each. Cell
 * takes a finished Shape and captions it from its own source text; the shape is made when Pages
 * runs, but becomes an object only when the cell is built. Fitted then measures the meshes, adds
 * the studio lighting and asks Viewed for a camera.
 */
using System.Runtime.CompilerServices;
using Smitten.Content;

namespace Smitten.Playtest;

/// <summary>The props, each filling its cell whatever its size.</summary>
public sealed class PropsSheet : GallerySheet
{
    private static readonly Mood Studio = Moods.MorningIndoors with { SkyHorizon = 0x7A68B0, Haze = 0x7A68B0 };

    public override IEnumerable<GalleryPage> Pages() =>
        [
            Page(
                "furniture",
                Cell(Props.Sofa(Paint.Mustard)),
                Cell(Props.Armchair(Paint.Coral)),
                Cell(Props.Chair(Paint.Teal, Paint.Mustard)),
                Cell(Props.Pouffe(Paint.Rose)),
                Cell(Props.Table(Paint.Oak)),
                Cell(Props.ClothedTable(Paint.Cherry)),
                Cell(Props.Bookcase(Paint.Cream)),
                Cell(Props.Sideboard(Paint.Walnut, Paint.Teal, Paint.Cream)),
                Cell(Props.Counter(Paint.Teal, 2)),
                Cell(Props.Fridge(Paint.Sky)),
                Cell(Props.Television("fish")),
                Cell(Props.Curtains(Paint.Coral, 1.4, 1.8)),
                Cell(Props.ArchedWindow("park", 1, 1.5, Paint.Cream)),
                Cell(Door.Shut(Paint.Teal)),
                Cell(Props.CoatRail(Paint.Cherry, Paint.Teal)),
                Cell(Props.Mirror(Paint.Brass, 0.3)),
                Cell(Props.FloorLamp(Paint.Mustard)),
                Cell(Props.TableLamp(Paint.Teal, Paint.Rose)),
                Cell(Props.Pendant(Paint.Coral, 0.5)),
                Cell(Props.NeonHeart(Paint.Cherry, 0.6)),
                Cell(Props.Palm(Paint.Coral)),
                Cell(Props.FigTree(Paint.Mustard)),
                Cell(Props.Ivy(Paint.Cream)),
                Cell(Props.Cactus(Paint.Coral))
            ),
            Page(
                "small-things",
                Cell(Props.PlaceSetting(Paint.Teal)),
                Cell(Props.Mug(Paint.Coral)),
                Cell(Props.WineGlass(Paint.Cherry)),
                Cell(Props.Bottle(Paint.Forest)),
                Cell(Props.FruitBowl(Paint.Sky)),
                Cell(Props.PizzaBox(5)),
                Cell(Props.Kettle(Paint.Cherry)),
                Cell(Props.Candle()),
                Cell(Props.Bouquet(Paint.Sky, Paint.Cherry)),
                Cell(Props.GamePad(Paint.Violet)),
                Cell(Props.Guitar(Paint.Terracotta)),
                Cell(Props.Trophy()),
                Cell(Props.Slippers(Paint.Sky)),
                Cell(Props.Helmet(Paint.Cherry)),
                Cell(Props.Cat(Paint.Oak)),
                new("Smartphone", () => Fitted(new Smartphone(Paint.Coral).Object))
            ),
            Page(
                "outdoors",
                Cell(Props.Motorbike(Paint.Cherry).Turned(y: 90)),
                Cell(Props.House(Paint.Sky, Paint.Cherry)),
                Cell(Props.Tree(Paint.Leaf)),
                Cell(Props.Hedge(1.6)),
                Cell(Props.Bench(Paint.Teal)),
                Cell(Props.StreetLamp()),
                Cell(Props.PostBox()),
                Cell(Props.FlowerBox(Paint.Teal, Paint.Coral))
            ),
        ];

    /// <summary>
    /// Square cells, eight to a row: the 24, 16 and 8 props fill three rows, two rows and one.
    /// </summary>
    private static GalleryPage Page(string name, params GalleryCell[] cells) => new(name, 240, 240, 8, cells);

    /// <summary>
    /// The compiler passes the source text of the prop argument as the recipe, and the part before
    /// the first bracket becomes the caption: "Props.Motorbike(Paint.Cherry).Turned(y: 90)" gives
    /// "Props.Motorbike". Call it with the recipe expression itself, since a variable would put its
    /// own name in the caption.
    /// </summary>
    private static GalleryCell Cell(Shape prop, [CallerArgumentExpression(nameof(prop))] string recipe = "") =>
        new(recipe.Split('(')[0], () => Fitted(prop.ToObject("prop")));

    private static SceneObject Fitted(SceneObject prop)
    {
        // Gathers the vertices of all meshes in the tree, as the meshes hold them, without
        // applying object transforms. At least one vertex is needed, because Aggregate without a
        // seed throws on an empty list.
        var points = prop.AllInTree<MeshVisual>()
            .SelectMany(visual => visual.Mesh.Data.Vertices, (_, vertex) => vertex.Position)
            .ToList();
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var middle = (min + max) / 2;
        prop.Add(new Lighting(Studio));
        // The camera backs off in proportion to the diagonal of the bounding box, by about 1.94
        // times its length: a diagonal of 2 puts it about 3.9 from the middle. A sphere around the
        // box then spans just under 30 degrees, which is the default field of view of Viewed.
        return Viewed(prop, middle + new Vector3(0.6f, 0.6f, 1.75f) * (max - min).Length(), middle);
    }
}
