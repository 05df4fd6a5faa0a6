/*
 * Checks how SDL mouse, finger and window events become the game's pointer state. Tests set the
 * window's size and density, then pass events through Send, which hands them to one WindowPointer
 * with a matching letterbox and steps the world, so that Pointer is up to date when read. The
 * WindowPointer lasts through a test, so the order of events matters.
 */
using SDL;
using Smitten.Desktop;
using static SDL.SDL_EventType;

namespace Smitten.Tests.Desktop;

public sealed class WindowPointerTests : WorldTest
{
    private readonly WindowPointer pointer = new();
    private Vector2 window = new(540, 960);
    private int density = 1;

    /// <summary>
    /// Game points run over 1080 by 1920, with y rising from the bottom. In the last case the game
    /// fills 540 by 960 of 540 by 2000 pixels, leaving bars of 520 pixels, or 260 units at density
    /// 2; y 740 is 260 + 480, the bottom edge, hence 0.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1, 135, 240, 270, 1440)]
    [InlineData(540, 960, 2, 135, 240, 270, 1440)]
    [InlineData(1540, 960, 1, 500, 0, 0, 1920)]
    [InlineData(270, 1000, 2, 270, 740, 1080, 0)]
    public void AClickLandsRightlyInAnyWindow(
        int width,
        int height,
        int pixelsPerUnit,
        int x,
        int y,
        int gameX,
        int gameY
    )
    {
        (window, density) = (new Vector2(width, height), pixelsPerUnit);

        Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, x, y);

        Assert.True(Pointer.Pressed);
        Assert.InRange(Vector2.Distance(new Vector2(gameX, gameY), Pointer.Position), 0, 0.01f);
    }

    [Fact]
    public void TheBarsTakeNoPressButADragMayEndOutside()
    {
        // The game takes the middle 540 units, so x 100 lies in the left bar, and the release at
        // -50 is clamped to 0.
        window = new Vector2(1540, 960);
        Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 100, 480);
        Assert.False(Pointer.Held);

        Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 770, 480);
        Mouse(SDL_EVENT_MOUSE_BUTTON_UP, -50, 480);
        Assert.Equal((true, new Vector2(0, 960)), (Pointer.Released, Pointer.Position));
    }

    [Fact]
    public void OnlyTheFirstFingerCountsUntilFocusIsLost()
    {
        Finger(SDL_EVENT_FINGER_DOWN, id: 1, 0.25f);
        Finger(SDL_EVENT_FINGER_DOWN, id: 2, 0.75f);
        Finger(SDL_EVENT_FINGER_MOTION, id: 2, 0.9f);
        Finger(SDL_EVENT_FINGER_UP, id: 2, 0.9f);
        Assert.Equal((true, 270), (Pointer.Held, Pointer.Position.X));

        Send(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
        Assert.True(Pointer.Released);
    }

    private void Mouse(SDL_EventType type, float x, float y) =>
        Send(
            new SDL_Event
            {
                button = new()
                {
                    type = type,
                    button = 1,
                    x = x,
                    y = y,
                },
            }
        );

    private void Finger(SDL_EventType type, ulong id, float across) =>
        Send(
            new SDL_Event
            {
                tfinger = new()
                {
                    type = type,
                    fingerID = (SDL_FingerID)id,
                    x = across,
                    y = 0.5f,
                },
            }
        );

    private void Send(SDL_Event happened)
    {
        // The letterbox is worked out in pixels, while mouse events come in window units, so both
        // sizes are needed.
        pointer.Take(happened, Letterbox.In((int)window.X * density, (int)window.Y * density), window);
        Step();
    }
}
