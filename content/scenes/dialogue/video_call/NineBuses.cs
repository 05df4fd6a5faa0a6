/*
 * Keeps a ramp and a row of toy buses hidden in a room until LineUp makes them pop up one by one.
 * The constructor builds and places everything inactive, and LineUp only schedules the delayed
 * tweens that switch each piece on.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// He says he will jump her bike over nine buses, so she lines up nine on her floor, one after another, with a ramp
/// in front of the bike, and cheers each on.
/// </summary>
internal sealed class NineBuses
{
    private const int Count = 9;
    /// <summary>
    /// Seconds between the appearance of one bus and the next.
    /// </summary>
    private const float Gap = 0.4f;

    private static readonly Shape Bus = Group(
            Box(0.3, 0.12, 0.11, 0.02).At(y: 0.075).Painted(Paint.Cherry).Glossy(0.5),
            Box(0.27, 0.035, 0.112, 0.008).At(y: 0.1).Painted(Paint.Cream).Glowing(0.2),
            Box(0.31, 0.01, 0.115, 0.004).At(y: 0.06).Painted(Paint.Mustard),
            Cylinder(0.022, 0.02, sides: 12).Turned(x: 90).At(0.09, 0.022, 0.05).AtFourCorners().Painted(Paint.Ink)
        )
        .Scaled(0.85)
        .Turned(y: 65);

    private static readonly Shape Ramp = Box(0.34, 0.025, 0.3, 0.006)
        .Turned(z: 22)
        .At(0, 0.06, 0)
        .Painted(Paint.Walnut);

    private readonly SceneObject[] buses;
    private readonly SceneObject ramp;

    /// <summary>
    /// Both vectors are in the room's own space: start is the first bus's place, step the way from
    /// each bus to the next.
    /// </summary>
    public NineBuses(SceneObject room, Vector3 start, Vector3 step)
    {
        // The ramp lies 1.2 steps before the first bus: with start.X 0 and step.X 0.5 it is at
        // -0.6. Its height is start.Y, whatever the step's.
        ramp = room.AddChild(Ramp.ToObject("ramp").Placed(start.X - step.X * 1.2f, start.Y, start.Z - step.Z * 1.2f));
        ramp.ActiveSelf = false;
        buses =
        [
            .. Enumerable
                .Range(0, Count)
                .Select(i =>
                {
                    var bus = room.AddChild(Bus.ToObject($"bus {i + 1}"));
                    bus.LocalPosition = start + i * step;
                    bus.ActiveSelf = false;
                    return bus;
                }),
        ];
    }

    public void LineUp()
    {
        // The ramp comes at once, the first bus at 0.2 s and the ninth at 0.2 + 0.4 * 8 = 3.4 s.
        PopIn(ramp, 0);
        foreach (var (bus, i) in buses.Select((bus, i) => (bus, i)))
            PopIn(bus, 0.2f + Gap * i);
    }

    private static void PopIn(SceneObject thing, float delay) =>
        Tween.After(
            delay,
            () =>
            {
                (thing.ActiveSelf, thing.LocalScale) = (true, new Vector3(0.05f));
                // OutBack swells a little past full size before it settles at 1.
                thing.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
            },
            thing
        );
}
