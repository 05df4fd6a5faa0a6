/*
 * Checks that a drag passes through to an object in the world when no widget stops it. Grip
 * records each drag event with the camera it came through, and the test compares that record with
 * the expected one.
 */
using Smitten.Content;

namespace Smitten.Tests.Core;

public sealed class WorldDragTests : WidgetTest
{
    /// <summary>The collider is on a part of the dragged thing, which answers for it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADragThatNoWidgetTakesReachesTheThingThatTheCameraSees(bool covered)
    {
        var camera = Spawn("camera").Add(new Camera());
        var grip = Spawn("grip").Add(new Grip());
        grip.Object.Position = new(0, 0, 5);
        // The drag has to climb from the knob that the ray hits to the Grip on its parent.
        grip.Object.AddChild("knob").Add(Collider.Sphere(0.5f));
        if (covered)
            Widgets.Image(null, 400, 400).In(Screen).TakesTaps = true;

        Drag(GameScreen.Centre, new(100, 0));

        Assert.Equal(covered ? [] : ["start", "move", "move", "stop"], grip.Heard.Select(heard => heard.What));
        // Passes trivially when covered, since nothing was heard; the line before it settles that
        // case.
        Assert.All(grip.Heard, heard => Assert.Same(camera, heard.Camera));
    }

    private sealed class Grip : Component, IDraggable
    {
        public List<(string What, Camera? Camera)> Heard { get; } = [];

        void IDraggable.OnDragStart(PointerEvent pointer) => Heard.Add(("start", pointer.Camera));

        void IDraggable.OnDragMove(PointerEvent pointer) => Heard.Add(("move", pointer.Camera));

        void IDraggable.OnDragStop(PointerEvent pointer) => Heard.Add(("stop", pointer.Camera));
    }
}
