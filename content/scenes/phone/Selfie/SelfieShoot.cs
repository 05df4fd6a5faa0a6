namespace Smitten.Content;

/// <summary>What his selfie shows, and the camera that sees it.</summary>
internal sealed class SelfieShoot
{
    private static readonly Shape Pigeon = Props.Pigeon().Scaled(1.5);

    public SelfieShoot(SceneObject root)
    {
        var park = new BlossomPark();
        root.AddChild(park.Object);
        Hero = Cast.Hero().StandingAt(park.Middle, SelfieFaces.Posing);
        root.AddChild(Hero.Object);

        var pigeon = park.Perch.AddChild(Pigeon.ToObject("pigeon"));
        var peering = new Clip("Peering", 3.6f)
            .Turning(
                pigeon,
                (1, Vector3.Zero),
                (1.15f, new(0, -22, 12)),
                (2.1f, new(0, -22, 12)),
                (2.25f, new(6, 14, -10)),
                (3.45f, new(6, 14, -10)),
                (3.6f, Vector3.Zero)
            )
            .Looped();
        pigeon.Add(new ClipPlayer(peering) { PlaysOnEnable = true });

        // A lens at a true arm's length would give him a huge nose. This one stands back and sees through the phone.
        var lens = root.AddChild("selfie camera").Placed(-0.1, 1.62, 1.1);
        lens.LookAt(new Vector3(0, 1.59f, 0));
        Camera = lens.Add(
            new Camera
            {
                FieldOfView = 32,
                Near = 0.78f,
                Mood = park.Mood,
            }
        );
        Hero.LookingAt(lens);
    }

    public Figure Hero { get; }
    public Camera Camera { get; }
}
