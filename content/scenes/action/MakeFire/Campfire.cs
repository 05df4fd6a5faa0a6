/*
 * Builds what the fire scene is played with: loose logs, the pit with its four spots, the surface
 * for dragging, and the fire with its sparks and light. The constructor does it all, and
 * MakeFireScene passes the resulting logs, spots, emitter and landing point on to the handler and
 * the match. Nothing here lights the fire; WhenLit watches for the emitter to start, and sparks,
 * light and faces follow from that.
 */
using Runtime.Stages.MakeFire;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The logs in the snow, their spots in the pit as a crib of four, and the fire that the match lights.</summary>
internal sealed class Campfire
{
    /// <summary>
    /// The three numbers must differ: MakeFireScene makes a mask from each, to tell logs, drag
    /// surface and pit apart.
    /// </summary>
    public const int WoodLayer = 8;
    public const int DragLayer = 9;
    public const int PitLayer = 10;

    private const float LogLength = 0.5f;
    private const float LogRadius = 0.055f;

    /// <summary>Where the logs lie in the snow before the pit, and how they are turned.</summary>
    private static readonly (Vector3 At, float Yaw)[] Scattered =
    [
        (new(0.5f, LogRadius, 0.5f), -25),
        (new(-0.52f, LogRadius, 0.45f), 30),
        (new(-0.2f, LogRadius, 0.85f), 80),
        (new(0.28f, LogRadius, 0.9f), 5),
    ];

    /// <summary>The crib: two logs across, and two along on top of them.</summary>
    private static readonly (Vector3 At, float Yaw)[] Crib =
    [
        (new(0, LogRadius + 0.02f, -0.13f), 0),
        (new(0, LogRadius + 0.02f, 0.13f), 0),
        (new(-0.13f, 3 * LogRadius + 0.02f, 0), 90),
        (new(0.13f, 3 * LogRadius + 0.02f, 0), 90),
    ];

    /// <summary>
    /// Turned to lie along x and shifted by half its length, so its origin is its middle and yaw
    /// spins it in place. The pale end discs sit 0.001 outside the wood so that they don't flicker
    /// against it.
    /// </summary>
    private static readonly Shape Log =
        Cylinder(LogRadius, LogLength, sides: 10).Turned(z: 90).At(x: LogLength / 2).Painted(0x8A5434)
        + Flat(Outline.Circle(LogRadius - 0.008, 10))
            .Turned(y: 90)
            .At(LogLength / 2 + 0.001)
            .Paired()
            .Painted(0xE8C08C);

    private static readonly Shape Kindling = Many(
        6,
        i => Cylinder(0.012, 0.3, sides: 5).Turned(x: 28).At(0, 0, -0.07).Turned(y: i * 60).Painted(0xB07A4A)
    );

    private static readonly ParticleStyle Flames = new()
    {
        Sprites = [Art.Picture("particles/puff")],
        Colors = [0xFFB030, 0xFF7A20, 0xF04A18, 0xFFD050],
        Rate = 70,
        Area = new(0.16f, 0.02f, 0.16f),
        Spread = 14,
        Speed = (0.45f, 0.85f),
        Life = (0.45f, 0.8f),
        Size = (0.12f, 0.22f),
        EndScale = 0.1f,
        Sway = 0.05f,
        Fade = 0.4f,
    };

    private static readonly ParticleStyle Sparks = new()
    {
        Sprites = [Art.Picture("particles/confetti_dot")],
        Colors = [0xFFE080, 0xFFB040],
        Glows = true,
        Rate = 9,
        Area = new(0.12f, 0.05f, 0.12f),
        Spread = 25,
        Speed = (0.6f, 1.2f),
        Life = (0.8f, 1.4f),
        Size = (0.015f, 0.03f),
        Sway = 0.15f,
    };

    public Campfire(Scene scene, SnowyCampfire set)
    {
        var pit = set.Pit;
        pit.AddChild(Kindling.ToObject("kindling")).LocalPosition = new Vector3(0, 0.02f, 0);
        var ring = pit.AddChild(new SceneObject("pit") { Layer = PitLayer });
        ring.Add(
            Collider.Box(new Vector3(2 * SnowyCampfire.PitRadius + 0.25f, 0.12f, 2 * SnowyCampfire.PitRadius + 0.25f))
        );
        // An undrawn slab whose upper face is at 0.23, above the centres of the upper logs at
        // 0.185, so it can give a dragged log a height clear of the crib.
        var ground = scene.Root.AddChild(new SceneObject("drag surface") { Layer = DragLayer });
        ground.Position = new Vector3(0, 0.22f, 0.3f);
        ground.Add(Collider.Box(new Vector3(6, 0.02f, 5)));

        // The id is the index in Scattered. This must be filled before FirePit takes the array.
        Woods = [.. Scattered.Select((log, id) => Wood(scene, log.At, log.Yaw, id))];
        ring.Add(new FirePit { logs = Woods });
        // Lower spots have their centres at 0.075 and upper ones at 0.185, one log's thickness of
        // 0.11 higher, so the layers touch without overlapping.
        Spots =
        [
            .. Crib.Select(
                (spot, id) =>
                    pit.AddChild($"spot {id + 1}")
                        .Placed(spot.At.X, spot.At.Y, spot.At.Z, spot.Yaw)
                        .Add(new FireWoodPlaceHolder { placeHolderId = id })
            ),
        ];
        Fire = pit.Emits(Flames, at: new(0, 0.12f, 0));
        var sparks = pit.Emits(Sparks, at: new(0, 0.2f, 0));
        var glow = pit.AddChild("firelight");
        glow.LocalPosition = new Vector3(0, 0.5f, 0.1f);
        var light = glow.Add(
            new Lamp
            {
                Color = 0xFF9A48,
                Strength = 0,
                Range = 4.5f,
            }
        );
        // Has to come after Fire is assigned, because WhenLit adds its watcher to Fire's object.
        // The lamp starts at strength 0 and rises to 2.2 over 0.6 seconds, so the light swells and
        // does not snap on.
        WhenLit(() =>
        {
            sparks.Play();
            Tween.Value(light, 0, 2.2f, 0.6f, strength => light.Strength = strength);
        });
        Landing = pit.AddChild("where the match lands").Placed(0, 0.22, 0);
    }

    public FireWood[] Woods { get; }
    public FireWoodPlaceHolder[] Spots { get; }
    public ParticleEmitter Fire { get; }
    public SceneObject Landing { get; }

    /// <summary>A cue for the acting, in the frame in which the fire takes.</summary>
    public void WhenLit(Action cue) => Fire.Object.Add(new WhenSo(() => Fire.IsEmitting, cue));

    private static FireWood Wood(Scene scene, Vector3 at, float yaw, int id)
    {
        var log = scene.Root.AddChild(new SceneObject($"log {id + 1}") { Layer = WoodLayer }.Showing(Log));
        (log.Position, log.Euler) = (at, new Vector3(0, yaw, 0));
        // Larger than the log, 0.2 across against 0.11, which makes it easier to pick up.
        log.Add(Collider.Box(new Vector3(LogLength + 0.06f, 0.2f, 0.2f)));
        return log.Add(new FireWood { woodId = id });
    }
}
