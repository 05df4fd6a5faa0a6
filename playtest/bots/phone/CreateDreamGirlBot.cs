/*
 * Designs a girl of 27 with a choice of hair to win, or settles on an age of 60 to lose.
 */
namespace Smitten.Playtest;

public sealed class CreateDreamGirlBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [new(Ending.Win, Design), new(Ending.Lose, player => SelectAge(player, 60))];

    public static void SelectAge(Player player, int years)
    {
        var slider = player.Find("ageSlider").Object.Require<Slider>();
        // Slide takes a share of the range: from 20 to 70, an age of 60 would be 0.8.
        player.Slide("ageSlider", Scalar.InverseLerp(slider.Min, slider.Max, years));
        player.Tap("btnSelectAge");
    }

    private static void Design(Player player)
    {
        SelectAge(player, 27);
        player.Tap("hair 3");
        player.Tap("hair 0");
        player.Tap("btnHairSelect");
    }
}
