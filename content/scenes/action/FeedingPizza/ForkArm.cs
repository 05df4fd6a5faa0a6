using Runtime.Stages.FeedingPizza;

namespace Smitten.Content;

/// <summary>Theo's arm as it reaches into her close-up, and the places on her face that its bite can touch.</summary>
internal static class ForkArm
{
    private const int DragLayer = 8;

    /// <summary>From her mouth, as the camera sees it: right, up and away.</summary>
    private static readonly Vector3 Shoulder = new(0.2f, -0.3f, -0.56f);
    private static readonly Vector3 RestingAim = new(0.1f, -0.09f, 0);

    /// <summary>Each with how far her skin there stands out towards the camera, beyond her lips.</summary>
    private static readonly (string Name, float Right, float Up, float Radius, float Out)[] WrongSpots =
    [
        ("nose", 0, 0.055f, 0.014f, 0.03f),
        ("near cheek", 0.072f, 0.035f, 0.022f, 0.004f),
        ("far cheek", -0.072f, 0.035f, 0.022f, 0.004f),
        ("forehead", 0, 0.15f, 0.05f, 0.006f),
    ];

    private static readonly Shape Sauce = Props.Smear().Scaled(1.4);

    private static readonly Shape Fork = Props.Fork();

    public static Shape Bite { get; } = Props.Bite();

    public static PizzaArm Before(Scene scene, Figure mia, VirtualCamera closeUp)
    {
        var face = scene.Add(
            new SceneObject("her face") { Position = mia.Mouth.Position, Rotation = closeUp.Object.Rotation }
        );
        // It ends above her collar, so that the fork stays near her face.
        face.AddChild(new SceneObject("drag surface") { Layer = DragLayer })
            .Add(Collider.Box(new(1, 0.64f, 0.002f), center: new(0, 0.2f, 0)).AsTrigger());
        AddSpot(face, "mouth spot", PizzaArm.MouthTag, Vector3.Zero, 0.012f);
        foreach (var (name, right, up, radius, _) in WrongSpots)
            AddSpot(face, name, PizzaArm.WrongSpotTag, new Vector3(right, up, 0), radius);

        var arm = face.AddChild(new SceneObject("fork arm") { ActiveSelf = false });
        var reach = Shoulder.Length() - 0.02f;
        var tines = arm.AddChild(Fork.ToObject("fork").Placed(0, 0, reach));
        var bite = tines.AddChild(Bite.ToObject("bite"));
        bite.Add(Collider.Sphere(0.01f).AsTrigger());
        HoldFork(arm, at: new Vector3(0, 0, reach - 0.21f));
        return arm.Add(
            new PizzaArm
            {
                pizzaSlice = bite,
                cam = scene.Camera,
                dragLayer = LayerMask.Only(DragLayer),
                comeInLocalPos = Shoulder,
                outOfViewLocalPos = Shoulder + new Vector3(0.22f, -0.12f, -0.2f),
                defaultLocalRotation = Rotations.Looking(RestingAim - Shoulder).ToEuler(),
            }
        );
    }

    /// <summary>Leaves sauce on her skin at the wrong spot nearest to the bite, which rides on her head from then on.</summary>
    public static void Smear(PizzaArm arm, Figure her)
    {
        var face = arm.Object.Parent!;
        var bite = face.PointToLocal(arm.pizzaSlice.Position);
        var (_, right, up, _, @out) = WrongSpots.MinBy(spot =>
        {
            var place = new Vector3(spot.Right, spot.Up, 0);
            var along = (Shoulder - place).Normalized();
            var off = bite - place;
            return (off - along * Vector3.Dot(off, along)).Length() - spot.Radius;
        });
        var mark = face.AddChild(Sauce.ToObject("sauce")).Placed(right, up, -@out);
        mark.SetParent(her.Head);
    }

    /// <summary>Drawn out towards his shoulder, so that it is the aim alone which decides a touch.</summary>
    private static void AddSpot(SceneObject face, string name, string tag, Vector3 place, float radius)
    {
        var along = (Shoulder - place).Normalized() * 0.14f;
        face.AddChild(new SceneObject(name) { Tag = tag, LocalPosition = place })
            .Add(Collider.Capsule(along, -along, radius).AsTrigger());
    }

    /// <summary>The arm is a stand-in's, of whom no more than that is ever in the picture.</summary>
    private static void HoldFork(SceneObject arm, Vector3 at)
    {
        var standIn = Cast.Hero()
            .InChosenOutfit()
            .Striking(
                Poses.Standing.Hand(
                    Side.Right,
                    At.Shoulder,
                    0,
                    0.12,
                    0.42,
                    HandShape.Grip,
                    Way.In + 0.6f * Way.Up,
                    Way.Forward
                )
            );
        standIn.Head.ActiveSelf = false;
        standIn.Object.LocalPosition = at - standIn.RightGrip.Position;
        arm.AddChild(standIn.Object);
    }
}
