namespace Smitten.Playtest;

/// <summary>Goes through his gallery card by card: his washing-up and his sneeze are the second and the fourth.</summary>
public sealed class SendPhotosBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Choose(player, "btnSend", "btnDontSend", "btnSend", "btnDontSend", "btnSend")),
            new(Ending.Lose, player => Choose(player, "btnSend", "btnSend", "btnDontSend", "btnDontSend", "btnSend")),
        ];

    /// <summary>Opens the gallery, presses a button for each card, and answers her if she is pleased.</summary>
    public static void Choose(Player player, params string[] presses)
    {
        player.Tap("btnPhotoGallery");
        foreach (var (card, press) in presses.Index())
            Press(player, card, press);
        player.Until(() => Player.Target("btnFinalAnswer") != null || Player.Sees("red fail screen"));
        if (Player.Target("btnFinalAnswer") != null)
            player.Tap("btnFinalAnswer");
    }

    /// <summary>Decides on a card once the one before it has flown off.</summary>
    public static void Press(Player player, int card, string button)
    {
        if (card > 0)
            player.Until(() => !Player.Sees($"card {card - 1}"));
        player.Tap(button);
    }
}
