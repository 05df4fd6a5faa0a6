using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>A phone, centred on its object and upright. Like a canvas, its screen is read from -z.</summary>
public sealed class Smartphone
{
    public Smartphone(Color cover)
    {
        Object = Body(cover).ToObject("phone");
        Screen = Object.AddChild("screen").Placed(0, 0, -0.0062);
    }

    /// <summary>In metres.</summary>
    public static Vector2 ScreenSize => new(0.077f, 0.165f);

    public SceneObject Object { get; }

    /// <summary>The middle of the glass: the parent for a canvas.</summary>
    public SceneObject Screen { get; }

    private static Shape Body(Color cover) =>
        Group(
                Extrusion(Outline.Rectangle(0.087, 0.172).Rounded(0.015, steps: 10), 0.01, 0.003).Painted(cover),
                Flat(Outline.Rectangle(0.081, 0.166).Rounded(0.012, steps: 10))
                    .Turned(y: 180)
                    .At(z: -0.0054)
                    .Painted(Paint.Ink),
                Extrusion(Outline.Rectangle(0.022, 0.038, 0.01), 0.004, 0.001)
                    .At(0.024, 0.06, 0.006)
                    .Painted(cover.Darker(0.25f)),
                Flat(Outline.Circle(0.0065, 10)).Row(2, y: 0.017).At(0.024, 0.06, 0.0085).Painted(Paint.Ink),
                Flat(Outline.Heart(0.026)).At(0, -0.005, 0.0054).Painted(Paint.Cream),
                Box(0.003, 0.022, 0.004, 0).At(0.044, 0.025).Painted(cover.Darker(0.25f))
            )
            .Glossy();
}
