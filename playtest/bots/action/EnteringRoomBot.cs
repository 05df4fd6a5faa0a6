/*
 * Both routes run through Hold, which waits for the card to be idle, plays any early holds, and
 * then presses until the card's state turns None. With an empty list only that last press is made.
 */
using Runtime.Stages.EnteringRoom;

namespace Smitten.Playtest;

/// <summary>Holds the card on the lock until the door gives, or lets go once too early first.</summary>
public sealed class EnteringRoomBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [new(Ending.Win, player => Hold(player, [])), new(Ending.Win, player => Hold(player, [1.2f]), "let go")];

    private static void Hold(Player player, float[] earlyHolds)
    {
        var door = Player.Watch<DoorLockView>();
        player.Until(() => door.CardState == DoorLockView.ECardState.Idle, what: "the card at the lock");
        // For [1.2f] this presses for 1.2 seconds, lets go and pauses half a second before the
        // lasting press begins.
        foreach (var seconds in earlyHolds)
        {
            player.Press(GameScreen.Centre);
            player.Wait(seconds);
            player.Release();
            player.Wait(0.5f);
        }
        player.Press(GameScreen.Centre);
        player.Until(() => door.CardState == DoorLockView.ECardState.None, what: "the lock to give");
        player.Release();
    }
}
