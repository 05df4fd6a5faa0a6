using Runtime.Stages.MessyLivingRoom;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// What he left lying about his flat: three socks, the takeaway boxes of the week, and his rocket poster hanging
/// askew. Each is an object with its collider, and what it shows is a child, so that tidying never moves a collider.
/// </summary>
internal sealed class Mess(Scene scene)
{
    private const float Snappy = 0.35f;
    private const float Steady = 0.5f;

    private static readonly Shape NoodleBox = Group(
        Cone(0.055, 0.075, 0.12, 0, 4).Turned(y: 45).Painted(Paint.Cream),
        Cone(0.0565, 0.0615, 0.03, 0, 4).Turned(y: 45).At(y: 0.03).Painted(Paint.Cherry),
        Tube(0.004, [(-0.03, 0.12, 0), (0, 0.16, 0), (0.03, 0.12, 0)], sides: 3).Painted(0xB8BCC8)
    );

    private static readonly Shape Takeaway = Group(
        NoodleBox.Turned(z: 8).At(-0.12, 0, 0.02),
        NoodleBox.Turned(y: 30).At(0.02, 0, -0.05),
        NoodleBox.Turned(z: 90, y: 20).At(0.18, 0.055, 0.06),
        Tube(0.004, [(-0.1, 0.13, 0.02), (0.15, 0.2, -0.03)], sides: 3).Painted(Paint.Walnut),
        Tube(0.004, [(-0.1, 0.13, 0.04), (0.16, 0.18, 0.01)], sides: 3).Painted(Paint.Walnut)
    );

    /// <summary>He has no vase: the flowers stand in the one carton that he rinsed.</summary>
    private static readonly Shape Flowers =
        NoodleBox + Props.Rose(Paint.Rose).At(y: -0.12).Turned(x: 14).At(y: 0.11).Ring(5);

    private readonly List<SelectableItem> items = [];

    public IReadOnlyList<SelectableItem> Items => items;

    /// <summary>Larger than life, to be seen from across the room.</summary>
    public void Sock(string name, Color wool, Vector3 place, Vector3 turn, float scale = 2) =>
        Put(
            name,
            place,
            new Vector3(0.25f * scale, 0.15f * scale, 0.25f * scale),
            Props.Sock(wool).Scaled(scale),
            turn,
            (item, _) =>
                new ClosableItem
                {
                    item = item,
                    glowParticle = Sparkle(item),
                    animDuration = Snappy,
                }
        );

    /// <summary>A week of noodles on the coffee table, which flowers take the place of, in a carton of theirs.</summary>
    public void Noodles(string name, Vector3 place) =>
        Swap(name, place, new Vector3(0.7f, 0.34f, 0.42f), Takeaway.Scaled(1.4), Flowers.Scaled(1.4));

    public void PizzaBox(string name, Vector3 place, float yaw) =>
        Swap(name, place, new Vector3(0.46f, 0.12f, 0.46f), Props.PizzaBox(1).Turned(y: yaw), Props.BookPile(3, 8));

    /// <summary>Hangs a picture askew, to be set straight.</summary>
    public void Askew(string name, Shape picture, Vector3 place, float tilt)
    {
        var spot = scene.Mark(name, place);
        var item = spot.AddChild(picture.ToObject("askew"));
        item.LocalEuler = new Vector3(0, 0, tilt);
        item.LocalPosition = new Vector3(0.04f, -0.06f, 0);
        spot.Add(Collider.Box(new Vector3(0.8f, 1, 0.12f)));
        items.Add(
            spot.Add(
                new TransformFixingItem
                {
                    item = item,
                    correctLocalPosition = Vector3.Zero,
                    correctLocalRotation = Vector3.Zero,
                    glowParticle = Sparkle(spot, new Vector3(0, 0, 0.1f)),
                    animDuration = Steady,
                }
            )
        );
    }

    private void Swap(string name, Vector3 place, Vector3 size, Shape messy, Shape tidy) =>
        Put(
            name,
            place,
            size,
            messy,
            Vector3.Zero,
            (item, spot) =>
                new ReplacableItem
                {
                    itemToRemove = item,
                    newItem = spot.AddChild(tidy.ToObject("tidy")),
                    glowParticle = Sparkle(spot),
                    animDuration = Snappy,
                }
        );

    private void Put(
        string name,
        Vector3 place,
        Vector3 size,
        Shape looks,
        Vector3 turn,
        Func<SceneObject, SceneObject, SelectableItem> tidying
    )
    {
        var spot = scene.Mark(name, place);
        var item = spot.AddChild(looks.ToObject("messy"));
        item.LocalEuler = turn;
        spot.Add(Collider.Box(size, center: new Vector3(0, size.Y / 2, 0)));
        items.Add(spot.Add(tidying(item, spot)));
    }

    private static ParticleEmitter Sparkle(SceneObject near, Vector3? at = null) =>
        near.Emits(Particles.Sparkles.Scaled(0.5f), at: at ?? new Vector3(0, 0.12f, 0));
}
