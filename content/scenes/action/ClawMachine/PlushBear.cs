using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The funfair's bear: honey fur, a cream muzzle and tummy, a cherry bow and a heart sewn on.</summary>
internal static class PlushBear
{
    /// <summary>About 0.24 high, with its origin at its middle and its face towards z. The prize is made finer than the heap.</summary>
    public static Shape Shape(Color fur, Color bow, bool fine = false)
    {
        var (big, small) = fine ? (14, 9) : (9, 6);
        var ear = Ball(0.035, small).Painted(fur) + Ball(0.02, small - 1).At(0, 0, 0.015).Painted(Paint.Cream);
        return Group(
            Ball(0.075, big).Scaled(1, 1.1, 0.9).At(0, -0.04).Painted(fur),
            Ball(0.05, big - 2).Scaled(1, 1.1, 0.6).At(0, -0.045, 0.04).Painted(Paint.Cream),
            Extrusion(Outline.Heart(0.028), 0.008, 0.003).At(0, -0.03, 0.072).Painted(bow).Glossy(0.4),
            Ball(0.062, big).At(0, 0.07).Painted(fur),
            ear.At(0.048, 0.12).Paired(),
            Ball(0.028, small).Scaled(1, 0.8, 0.8).At(0, 0.055, 0.052).Painted(Paint.Cream),
            Ball(0.011, 6).At(0, 0.064, 0.075).Painted(Paint.Ink),
            Ball(0.008, 5).At(0.024, 0.086, 0.054).Paired().Painted(Paint.Ink).Glossy(),
            Ball(0.028, small).Scaled(1, 1.3, 1).At(0.07, -0.03, 0.01).Paired().Painted(fur),
            Ball(0.032, small).Scaled(1, 0.8, 1.3).At(0.045, -0.11, 0.03).Paired().Painted(fur),
            Bow(bow).At(0, 0.012, 0.05)
        );
    }

    private static Shape Bow(Color color)
    {
        var loop = Ball(0.022, 6).Scaled(1.3, 0.8, 0.5).Painted(color).Glossy(0.3);
        return loop.At(0.024).Paired() + Ball(0.01, 5).Painted(color.Darker(0.15f));
    }
}
