using Runtime.Entity.Stages.CreateMatch;

namespace Smitten.Playtest;

/// <summary>Watches the needle, and presses.</summary>
public static class Reel
{
    public static void Hit(Player player) => PressWhen(player, lean => lean < 3);

    public static void Miss(Player player) => PressWhen(player, lean => lean > 55);

    private static void PressWhen(Player player, Func<float, bool> isRight)
    {
        // The button is found beforehand, so no search comes between the right moment and the tap.
        var button = player.Find("matchButton").Point;
        var needle = Player.Watch<MatchBar>().cursorPivot.Object;
        // DeltaAngle takes the short way round, so 350 degrees becomes a lean of 10, not 350.
        player.Until(() => isRight(MathF.Abs(Scalar.DeltaAngle(0, needle.LocalEuler.Z))));
        player.TapAt(button);
    }
}
