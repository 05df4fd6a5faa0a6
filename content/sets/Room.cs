using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The measures of a room whose floor is centred on the origin. The sides are named as a camera at the front (+z) sees
/// them, so the left wall is at +x. Whatever is put on a wall is authored facing +z, with +x to the viewer's left.
/// </summary>
public sealed record Room(double Width, double Depth, double Height = 3.4)
{
    public Shape OnBack(params ReadOnlySpan<Shape> things) => Group(things).At(z: -Depth / 2);

    /// <summary>The key light comes through this wall, so what hangs here would throw stray shadows on the floor.</summary>
    public Shape OnFront(params ReadOnlySpan<Shape> things) => OnBack(things).Turned(y: 180).WithoutShadow();

    public Shape OnLeft(params ReadOnlySpan<Shape> things) => Group(things).At(z: -Width / 2).Turned(y: -90);

    public Shape OnRight(params ReadOnlySpan<Shape> things) => OnLeft(things).Turned(y: 180);

    /// <summary>Four walls, of which any may differ, under a beamed ceiling that lets the key light in.</summary>
    public Shape Shell(
        Wall wall,
        Color ceiling,
        Wall? back = null,
        Wall? left = null,
        Wall? right = null,
        Wall? front = null
    ) =>
        [
            OnBack((back ?? wall).Build(Width, Height)),
            OnFront((front ?? wall).Build(Width, Height)),
            OnLeft((left ?? wall).Build(Depth, Height)),
            OnRight((right ?? wall).Build(Depth, Height)),
            Group(
                    Box(Width, 0.12, 0.16, 0.025).At(y: -0.11).Row((int)(Depth / 1.2), z: 1.2).Painted(wall.Trim),
                    Panel(Width, Depth, 0.4).Turned(x: 90).Painted(ceiling)
                )
                .At(y: Height)
                .Glowing(0.25)
                .WithoutShadow(),
        ];
}
