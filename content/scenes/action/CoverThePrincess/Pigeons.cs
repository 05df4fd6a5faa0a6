using Runtime.Stages.CoverThePrincess;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The palace's pigeons on the wing, and what they let fall.</summary>
internal static class Pigeons
{
    /// <summary>The layer of the droppings, which never touch each other.</summary>
    private const int DroppingLayer = 9;

    private const float Size = 1.35f;

    private static readonly Color Feathers = 0xA9A6DC;
    private static readonly Color Quills = 0x7672B8;

    /// <summary>Faces +z, and flaps from the shoulders.</summary>
    private static readonly Shape Body =
    [
        Ellipsoid(0.075, 0.07, 0.14, 16).Turned(x: 6).Painted(Feathers, Color.White, -0.07, 0.05),
        Tube(0.05, [(0, 0.02, 0.08), (0, 0.07, 0.14)], tip: 0.042, sides: 12)
            .Painted(0xB267D6, 0x35BFA4, 0.02, 0.07)
            .Glossy(),
        Ball(0.05, 14).At(0, 0.09, 0.16).Painted(Feathers),
        (Ball(0.021, 10).Painted(Color.White) + Ball(0.011, 8).At(0.003, 0.002, 0.015).Painted(Paint.Ink))
            .At(0.027, 0.105, 0.19)
            .Paired()
            .Glossy(),
        Cone(0.015, 0, 0.05, sides: 8).Turned(x: 95).At(0, 0.085, 0.2).Painted(Paint.Mustard),
        Ellipsoid(0.06, 0.012, 0.1, 10).Turned(x: -12).At(0, 0.01, -0.17).Painted(Quills),
        Ball(0.014, 6).At(0.025, -0.06, -0.02).Paired().Painted(Paint.Coral),
    ];

    /// <summary>A right wing, from its shoulder at the origin out along +x.</summary>
    private static readonly Shape Wing =
        Ellipsoid(0.14, 0.016, 0.07, 12).At(0.12, 0, -0.005).Painted(Feathers)
        + Many(
                3,
                i =>
                    Ellipsoid(0.1, 0.009, 0.022, 8).Turned(y: 8 + i * 14).At(0.29 - i * 0.02, -0.004, -0.02 - i * 0.035)
            )
            .Painted(Quills);

    /// <summary>Right and left, meshed once for every bird.</summary>
    private static readonly (Shape Shape, int Side)[] Wings = [(Wing, 1), (Wing.Scaled(-1, 1, 1), -1)];

    private static readonly Shape Falling =
        Ellipsoid(0.045, 0.06, 0.045, 12).Painted(Color.White) + Ball(0.02, 8).At(0, 0.02, 0.03).Painted(0x9A9E7A);

    /// <summary>A flattened splash with its spatters, lying on whatever it landed on.</summary>
    public static readonly Shape Splat =
    [
        Ellipsoid(0.075, 0.016, 0.065, 10).Painted(Color.White),
        Ball(0.022, 6).At(0.085, 0, 0.03).Painted(Color.White),
        Ball(0.016, 6).At(-0.07, 0, 0.06).Painted(Color.White),
        Ball(0.018, 6).At(-0.02, 0, -0.085).Painted(Color.White),
        Ellipsoid(0.03, 0.012, 0.026, 6).At(0.01, 0.01, 0).Painted(0x9A9E7A),
    ];

    /// <param name="touches">The layers that a dropping can land on, besides which it never meets another.</param>
    public static Template<Bird> Flyer(float fallSpeed, LayerMask touches)
    {
        var dropping = new Template<Shit>(() => Dropping(fallSpeed, touches.Without(DroppingLayer)));
        return new Template<Bird>(() =>
        {
            var bird = new SceneObject("pigeon");
            var model = bird.AddChild(Body.ToObject("body"));
            model.LocalScale = new Vector3(Size);
            foreach (var (shape, side) in Wings)
            {
                var wing = model.AddChild(shape.ToObject("wing"));
                wing.LocalPosition = new Vector3(0.05f * side, 0.04f, 0.02f);
                wing.Add(new Flapping(side));
            }
            return bird.Add(new Bird { prefShit = dropping });
        });
    }

    private static Shit Dropping(float fallSpeed, LayerMask touches)
    {
        var dropping = Falling.ToObject("dropping");
        dropping.Layer = DroppingLayer;
        dropping.Add(Collider.Sphere(0.05f).Touching(touches));
        return dropping.Add(new Shit { fallSpeed = fallSpeed });
    }

    /// <summary>Beats a wing up and down, a little out of step with the other birds.</summary>
    private sealed class Flapping(int side) : Component
    {
        private const float BeatsASecond = 6;
        private const float Swing = 38;

        private float phase;

        protected override void OnFirstFrame() => phase = Object.Position.Y * 7.3f % 1;

        protected override void OnFrame()
        {
            var beat = MathF.Sin(((float)Clock.Time * BeatsASecond + phase) * MathF.Tau);
            Object.LocalEuler = new Vector3(0, 0, side * (beat * Swing + 8));
        }
    }
}

/// <summary>Keeps its object under another's, on the ground, without turning.</summary>
internal sealed class Keeping(SceneObject leader) : Component
{
    protected override FramePhase Phase => FramePhase.Tweens;

    protected override void OnFrame() => Object.Position = leader.Position with { Y = 0 };
}
