using Runtime.Entity.Stages.ServeDinner;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>One dish of her dinner: where it goes on the table, and how much of the table a finger may aim at.</summary>
internal sealed record Dish(string Name, EItemType Kind, Shape Model, Vector2 Place, Vector3 Reach, float Outline);

/// <summary>
/// Her places on the cloth. Each waits as a glowing ring around a ghost of its dish, and takes a drop anywhere within
/// its own collider, which stands proud of the table's so that the table never covers it.
/// </summary>
internal sealed class DinnerPlaces
{
    public static readonly IReadOnlyList<Dish> Dishes =
    [
        new("steak", EItemType.Meat, Props.SteakDinner(), new(0, -0.17f), new(0.36f, 0.1f, 0.34f), 0.19f),
        new("sauce", EItemType.Sauce, Props.SauceBoat(), new(0.25f, 0.02f), new(0.2f, 0.12f, 0.17f), 0.1f),
        new(
            "fork",
            EItemType.Fork,
            Props.Fork().Scaled(1.2).At(0, 0.01, 0.13),
            new(-0.26f, -0.17f),
            new(0.14f, 0.06f, 0.32f),
            0.15f
        ),
        new(
            "drink",
            EItemType.Drink,
            Props.WineGlass(Paint.Cherry),
            new(0.25f, -0.3f),
            new(0.15f, 0.24f, 0.15f),
            0.07f
        ),
    ];

    /// <summary>What he lays once her dinner is down: his own place and a second glass.</summary>
    private static readonly Shape Rest =
    [
        Props.PlaceSetting(Paint.Cherry).At(0, 0, 0.22),
        Props.WineGlass(Paint.Cherry).At(-0.22, 0, 0.3),
    ];

    private static readonly Color Glow = 0xFFE3A0;

    public DinnerPlaces(SceneObject tableTop)
    {
        Slots = [.. Dishes.Select(dish => Place(tableTop, dish))];
        RestOfItems = tableTop.AddChild(Rest.ToObject("rest of the table"));
        RestOfItems.ActiveSelf = false;
        // A plain collider: a dish dropped on the bare cloth goes back without a word.
        var cloth = tableTop.AddChild("cloth");
        cloth.Add(
            Collider.Box(
                new Vector3((float)DiningCorner.TableWidth + 0.1f, 0.04f, (float)DiningCorner.TableDepth + 0.1f),
                new Vector3(0, -0.02f, 0)
            )
        );
        // A bare corner on his side, where nothing is laid, for a finger to find.
        cloth.AddChild("bare cloth").Placed(-0.45, 0, 0.3);
    }

    public IReadOnlyList<ItemSlot> Slots { get; }
    public SceneObject RestOfItems { get; }

    private static ItemSlot Place(SceneObject tableTop, Dish dish)
    {
        var place = tableTop.AddChild($"{dish.Name} place").Placed(dish.Place.X, 0, dish.Place.Y);
        place.Add(Collider.Box(dish.Reach, new Vector3(0, dish.Reach.Y / 2, 0)));
        var ring = Torus(dish.Outline, 0.008, 28).At(y: 0.006).Painted(Glow).Glowing();
        var outline = place.AddChild(
            (ring + dish.Model.Painted(Glow).Glowing(0.5).Glass(Glow, 0.2)).ToObject($"{dish.Name} outline")
        );
        return place.Add(
            new ItemSlot
            {
                itemType = dish.Kind,
                itemObj = place.AddChild(dish.Model.ToObject(dish.Name)),
                placementOutline = outline,
            }
        );
    }
}
