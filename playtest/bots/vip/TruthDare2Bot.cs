/*
 * Offers three winning routes: one tap for the dare, or two for a truth answered either way.
 */
namespace Smitten.Playtest;

public sealed class TruthDare2Bot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [
            Party.Route(null, "party.dare"),
            Party.Route("kind", "party.truth", "boot.kind_answer"),
            Party.Route("honest", "party.truth", "boot.honest_answer"),
        ];
}
