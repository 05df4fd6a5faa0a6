/*
 * Plays each ending as a fixed list of widget taps, made in the order written; the losing route
 * stops at btnSelectMovie, since the film alone settles that ending.
 */
namespace Smitten.Playtest;

public sealed class BuyingTicketsBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, Taps("loaf-actually", "living-bread", "btnSelectMovie", "middle 2", "btnBookSeats")),
            new(Ending.Lose, Taps("living-bread", "paint-drying", "btnSelectMovie")),
            new(Ending.Rewarded, Taps("living-bread", "btnSelectMovie", "front 5", "sofa", "btnRWSeats")),
        ];

    private static Action<Player> Taps(params string[] widgets) => player => Array.ForEach(widgets, player.Tap);
}
