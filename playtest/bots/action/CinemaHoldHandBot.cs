/*
 * Plays three timed grabs in the dark, each waiting for its own moment before one tap at the
 * screen's centre. The routes differ only in what the hand is over: one miss followed by two grabs
 * of her hand still wins, while two misses lose even if the last grab is right.
 */
using Runtime.Stages.CinemaHoldHand;

namespace Smitten.Playtest;

public sealed class CinemaHoldHandBot : StageBot
{
    public enum Aim
    {
        Slushie,
        Hand,
        Popcorn,
    }

    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, Grabs(Aim.Hand, Aim.Hand, Aim.Hand)),
            new(Ending.Win, Grabs(Aim.Popcorn, Aim.Hand, Aim.Hand), "recovered"),
            new(Ending.Lose, Grabs(Aim.Slushie, Aim.Popcorn, Aim.Popcorn)),
            new(Ending.Lose, Grabs(Aim.Popcorn, Aim.Slushie, Aim.Hand), "late"),
        ];

    /// <summary>Waits until a tap counts and his hand is over that thing, and taps.</summary>
    public static void Grab(Player player, Aim aim)
    {
        var view = Player.Watch<HoldHandArmView>();
        // The state is tested first, so IsOver looks its thing up only while a tap would count.
        player.Until(() => view is { State: HoldHandArmView.EArmState.Moving, CanGrab: true } && IsOver(view, aim));
        player.TapAt(GameScreen.Centre);
    }

    private static Action<Player> Grabs(params Aim[] aims) => player => Array.ForEach(aims, aim => Grab(player, aim));

    private static bool IsOver(HoldHandArmView view, Aim aim)
    {
        // Popcorn becomes "popcorn", so renaming a member of Aim changes the object that is looked
        // for.
        var thing = Player.Visible(aim == Aim.Hand ? "her hand" : aim.ToString().ToLowerInvariant())!;
        return MathF.Abs(view.arm.handAnimator.Object.Position.X - thing.Position.X) < 0.03f;
    }
}
