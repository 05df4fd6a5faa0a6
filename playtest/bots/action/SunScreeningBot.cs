/*
 * Rubs cream over named patches of skin. Each route taps one button and hands its patches in turn
 * to Rub, which waits for the hand before it strokes the surface of that name. The rewarded route
 * covers the back and then the calf, the plain win only the back.
 */
using Runtime.Stages.SunScreening;

namespace Smitten.Playtest;

public sealed class SunScreeningBot : StageBot
{
    private const float SecondsACell = 0.05f;

    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Choose(player, "btnBack", "back cream")),
            new(Ending.Rewarded, player => Choose(player, "btnRwAllBody", "back cream", "calf cream")),
        ];

    private static void Choose(Player player, string button, params string[] patches)
    {
        player.Tap(button);
        foreach (var patch in patches)
            Rub(player, patch);
    }

    /// <summary>Once the hand is there, rubs over every bare cell of the patch, row by row, without lifting.</summary>
    public static void Rub(Player player, string patch)
    {
        var hand = Player.Watch<SunScreeningArmView>();
        player.Until(() => hand.State == SunScreeningArmView.EArmState.Idle, what: "his hand at her side");
        player.Wait(0.3f);
        var surface = World.All<PaintedSurface>().Single(each => each.Object.Name == patch);
        // One stroke may leave gaps, so up to three are made, fewer if the hand goes into its
        // transition.
        for (var pass = 0; pass < 3 && hand.State != SunScreeningArmView.EArmState.Transition; pass++)
        {
            var bare = Enumerable.Range(0, surface.CellCount).Where(cell => !surface.IsCovered(cell)).ToList();
            if (bare.Count == 0)
                break;
            player.Press(SpotOf(surface, bare[0]));
            // The filter runs lazily, so a cell that this stroke has covered in the meantime is
            // skipped.
            foreach (var cell in bare.Where(cell => !surface.IsCovered(cell)))
                player.MoveTo(SpotOf(surface, cell), SecondsACell);
            player.Release();
        }
    }

    private static Vector2 SpotOf(PaintedSurface surface, int cell) =>
        Camera.Main!.WorldToScreen(surface[cell]).AsVector2();
}
