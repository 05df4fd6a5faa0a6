namespace Smitten.Playtest;

public sealed class SelfieBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Pose(player, 0, 0.25f, 0.75f, 1)),
            new(Ending.Win, player => Pose(player, 0), "silly"),
        ];

    /// <summary>Tries the faces at these shares of the slider, and keeps the last.</summary>
    private static void Pose(Player player, params float[] faces)
    {
        foreach (var face in faces)
            player.Slide("faceSlider", face, 0.3f);
        player.Tap("takeSelfieButton");
    }
}
