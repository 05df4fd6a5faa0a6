using Runtime.Stages.CoverThePrincess;

namespace Smitten.Playtest;

public sealed class CoverThePrincessBot : StageBot
{
    /// <summary>Where the canopy's rim meets the surface that it slides on, above her head.</summary>
    private const float Canopy = 2.02f;

    public override IEnumerable<Route> Routes => [new(Ending.Win, Cover)];

    /// <summary>Once the umbrella can be held, keeps a finger over her head all the way to the palace.</summary>
    public static void Cover(Player player)
    {
        var umbrella = Player.Watch<CoverThePrincessUmbrellaView>();
        var her = Player.Watch<CoverThePrincessFemaleView>();
        player.Until(() => umbrella.State == CoverThePrincessUmbrellaView.EUmbrellaState.Idle, what: "the umbrella");
        player.Press(OverHer(her));
        while (her.State == CoverThePrincessFemaleView.EPrincessState.Walk)
            player.MoveTo(OverHer(her), 1 / 60f);
        player.Release();
    }

    private static Vector2 OverHer(CoverThePrincessFemaleView her) =>
        Camera.Main!.WorldToScreen(her.Object.Position + new Vector3(0, Canopy, 0)).AsVector2();
}
