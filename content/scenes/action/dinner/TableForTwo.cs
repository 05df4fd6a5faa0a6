namespace Smitten.Content;

/// <summary>Theo and Mia at their table in the bistro, each turned a little towards the room.</summary>
internal sealed class TableForTwo
{
    public TableForTwo(Scene scene)
    {
        Bistro = scene.Add(new Bistro());
        Theo = scene.Add(Cast.Hero()).InChosenOutfit().SeatedAt(Bistro.LeftChair, Clips.Seated);
        Mia = scene.Add(Cast.DreamGirl()).SeatedAt(Bistro.RightChair, Clips.Seated);
        TwoShot = scene
            .Shot("their table")
            .Framing(Top + new Vector3(0, 0.45f, 0), from: Top + new Vector3(0, 1.15f, 3.7f), height: 2.9f, up: 0.53f);
    }

    public Bistro Bistro { get; }
    public Figure Theo { get; }
    public Figure Mia { get; }
    public VirtualCamera TwoShot { get; }

    /// <summary>The middle of the table's top.</summary>
    public Vector3 Top => Bistro.TableTop.Position;

    public SceneObject Serve(Shape dish, string name, double x, double z = 0.08) =>
        Bistro.TableTop.AddChild(dish.ToObject(name).Placed(x, 0.004, z));
}
