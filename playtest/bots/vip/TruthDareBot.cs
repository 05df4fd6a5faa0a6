/*
 * Offers four winning routes of three taps each, which between them open with each of three
 * questions and take both truth and dare.
 */
namespace Smitten.Playtest;

public sealed class TruthDareBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [
            Party.Route(null, "coat.ask_coat", "party.dare", "coat.dare_coat"),
            Party.Route("truth-coat", "coat.ask_coat", "party.truth", "coat.dare_coat"),
            Party.Route("truth-slap", "coat.ask_impression", "party.truth", "coat.dare_hush"),
            Party.Route("kiss-slap", "coat.ask_cooking", "party.dare", "coat.dare_fly"),
        ];
}
