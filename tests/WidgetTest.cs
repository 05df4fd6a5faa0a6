/*
 * Gives widget tests a canvas in the world that WorldTest starts, and a pointer to work it with.
 * Press, Move and Lift each change the pointer and then step one frame, so the world has met the
 * change when they return; Tap and Drag are built from them.
 */
using Smitten.Content;

namespace Smitten.Tests;

/// <summary>A world with one screen canvas, and a finger.</summary>
public abstract class WidgetTest : WorldTest
{
    /// <summary>
    /// Screen's initialiser runs before WorldTest's constructor starts the world, and this body
    /// after it, so the canvas can only be added here.
    /// </summary>
    protected WidgetTest() => World.Add(Screen.Object);

    protected Canvas Screen { get; } = Widgets.Screen("screen");

    protected static void Press(Vector2 point)
    {
        PointerDevice.Current.Press(point);
        Step();
    }

    protected static void Move(Vector2 point)
    {
        PointerDevice.Current.MoveTo(point);
        Step();
    }

    protected static void Lift()
    {
        PointerDevice.Current.Release();
        Step();
    }

    /// <summary>
    /// A drag that goes nowhere still takes four frames: press, two moves on the spot, lift.
    /// </summary>
    protected static void Tap(Vector2 point) => Drag(point, Vector2.Zero);

    protected static void Drag(Vector2 from, Vector2 travel)
    {
        Press(from);
        // A travel of 100 arrives as two moves of 50, in separate frames.
        Move(from + travel / 2);
        Move(from + travel);
        Lift();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"Expected {expected}, but it is {actual}.");

    protected static void AddCamera(Vector3 from, Vector3 at)
    {
        var camera = Spawn("camera").Add(new Camera());
        camera.Object.Position = from;
        camera.Object.LookAt(at);
    }
}
