/*
 * Turns SDL's mouse and touch events into moves, presses and releases of PointerDevice.Current, in
 * the game's coordinates. The holder field remembers which button or finger pressed, and until
 * that one lets go the others can neither press, move nor release. GameWindow hands over its
 * events one by one, having told SDL not to report touches as mouse events too.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Smitten.Desktop;

/// <summary>Makes the game's one pointer of the left mouse button and of the first finger, whichever is down first.</summary>
internal sealed class WindowPointer
{
    private const ulong Mouse = ulong.MaxValue;

    private ulong? holder;

    /// <param name="windowSize">In the units of mouse events, which on a dense display are not pixels.</param>
    public void Take(in SDL_Event happened, Letterbox picture, Vector2 windowSize)
    {
        // An SDL event is a union, so these values mean something only in the cases below that
        // match its type. Fingers already come as shares of the window; mouse positions must be
        // divided by its size.
        var finger = (ulong)happened.tfinger.fingerID;
        var touched = picture.ToGame(new Vector2(happened.tfinger.x, happened.tfinger.y));
        var clicked = picture.ToGame(new Vector2(happened.button.x, happened.button.y) / windowSize);
        var isLeftButton = happened.button.Button == SDLButton.SDL_BUTTON_LEFT;
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when isLeftButton:
                Press(Mouse, clicked);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when isLeftButton:
                Release(Mouse, clicked);
                break;
            case SDL_EVENT_MOUSE_MOTION when holder is null or Mouse:
                MoveTo(picture.ToGame(new Vector2(happened.motion.x, happened.motion.y) / windowSize));
                break;
            case SDL_EVENT_FINGER_DOWN:
                Press(finger, touched);
                break;
            case SDL_EVENT_FINGER_MOTION when holder == finger:
                MoveTo(touched);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Release(finger, touched);
                break;
            // The holder's own release may never reach a window that has lost focus, so the
            // pointer is let go where it last was.
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                Release();
                break;
        }
    }

    private static Vector2 OnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, GameScreen.Size);

    private static void MoveTo(Vector2 point) => PointerDevice.Current.MoveTo(OnScreen(point));

    private void Press(ulong by, Vector2 point)
    {
        // A point that clamping alters, such as x = -5, lies in the bars and presses nothing; its
        // later release then finds another holder or none.
        if (holder != null || point != OnScreen(point))
            return;
        holder = by;
        PointerDevice.Current.Press(point);
    }

    private void Release(ulong by, Vector2 point)
    {
        if (holder != by)
            return;
        // Moving first makes the release happen where the finger or button was lifted, clamped to
        // the screen.
        MoveTo(point);
        Release();
    }

    private void Release()
    {
        holder = null;
        PointerDevice.Current.Release();
    }
}
