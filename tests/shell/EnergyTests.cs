/*
 * Plays the energy room and the gift-giving run as a player would, from a chosen energy amount,
 * and checks the counter, the offers on the panel, the run numbers in the log and the saved total.
 * Enter hands the stage a callback that saves the amount, so the scene meets it as existing
 * progress. Counter and Offered read whatever is on screen when they are evaluated, so a scene has
 * to be open and the change awaited before they are compared.
 */
using Runtime.Entity.EnergyGainGame;
using Runtime.Views.EnergyGainGame;
using Smitten.Playtest;

namespace Smitten.Tests.Shell;

public sealed class EnergyTests
{
    private const string EnergyKey = "EnergyAmount";

    private static string Counter => Player.Visible("txtEnergyAmount")!.Require<Label>().Text;
    /// <summary>
    /// The filter keeps the order of this array, so expected lists must follow it, whatever the
    /// layout on screen.
    /// </summary>
    private static string[] Offered =>
        [.. new[] { "btnWatchAdToFill", "btnContinue", "txtINeedMoreEnergy" }.Where(Player.Sees)];

    [Theory]
    [InlineData(10, "btnContinue")]
    [InlineData(7, "btnContinue", "txtINeedMoreEnergy")]
    [InlineData(0, "btnWatchAdToFill", "txtINeedMoreEnergy")]
    public void ThePanelOffersWhatSuitsTheAmount(int energy, params string[] offered)
    {
        using var room = Enter("EnergyRoom", energy);
        Assert.Equal($"{energy}/10", Counter);
        Assert.Equal(offered, Offered);
    }

    [Fact]
    public void OnlyAnAdvertWatchedToItsEndRefills()
    {
        using var room = Enter("EnergyRoom", energy: 0);
        room.Player.Tap("btnWatchAdToFill");
        room.Player.Tap("btnCloseAdvert");
        room.Player.Wait(4);
        Assert.Equal("0/10", Counter);

        // Nothing closes the advert this time. btnContinue is not offered at 0, so finding it
        // means the refill has arrived.
        room.Player.Tap("btnWatchAdToFill");
        room.Player.Find("btnContinue");
        Assert.Equal(("5/10", 5), (Counter, SaveFile.Load(EnergyKey, 0)));
        Assert.Equal(["btnContinue", "txtINeedMoreEnergy"], Offered);
    }

    [Fact]
    public void RunsAreNumberedUntilContinueWhichReturnsToTheSameLevel()
    {
        using var room = new StageUnderTest("EnergyRoom", () => Entrance.SaveProgress(level: 6));
        // Levels count from 1 and the list from 0, so level 6 is Levels[5].
        var level = Catalogue.Levels[5].StageScenes[0].SceneName;
        room.Play("win");
        room.Play("win");

        // Marks the log before the taps, so only loads caused by them count; two taps must give
        // one.
        var start = room.Run.Log.Count;
        var button = room.Player.Find("btnContinue").Point;
        room.Player.TapAt(button);
        room.Player.TapAt(button);
        room.Player.Wait(1);
        Assert.Equal(level, SceneLoader.Current);
        Assert.Single(room.Run.Logged("Load Next level", start));
        Assert.False(Player.Sees("btnContinue"));

        EnergyRoomBot.EnterFromConsole(room.Player);
        room.Play("win");
        // Takes the last word of each line: the second run counts up, and the run after Continue
        // starts at 5011 again.
        Assert.Equal(
            ["5011", "5012", "5011"],
            room.Run.Logged("Level Started => ").Select(line => line.Text.Split(" ")[^1])
        );
    }

    // One letter for each pair along the road, three to a guest: G for the good gift.
    [Theory]
    [InlineData("GBBBBBBBG", 0, 1)]
    [InlineData("GGBBBBBGB", 0, 2)]
    [InlineData("BBBBGGGGG", 0, 3)]
    [InlineData("GBGGGGBGG", 0, 5)]
    [InlineData("GGGGGGGGG", 8, 10)]
    public void GuestsWhoGotMostlyGoodGiftsAreSeatedAndEarnEnergy(string gifts, int before, int after)
    {
        using var game = Enter("EnergyGainGame", before);
        EnergyGainGameBot.Run(game.Player, pair => gifts[pair] == 'G');
        game.Player.Until(() => Player.Sees("balloon"));
        var seats = World
            .All<Girl>()
            .Select(girl => girl.Object)
            .Where(girl => girl.Parent!.Get<Chair>() != null)
            .ToList();
        // A guest is seated with at least two good gifts of three. GBGGGGBGG splits into GBG, GGG
        // and BGG, so three sit and energy goes from 0 to 5; the same gain from 8 stops at 10.
        Assert.Equal(gifts.Chunk(3).Count(three => three.Count('G') > 1), seats.Count);
        Assert.All(seats, girl => Assert.Equal(Vector3.Zero, girl.LocalPosition));

        game.Player.Find("btnPlayToFill");
        Assert.Equal(($"{after}/10", after), (Counter, SaveFile.Load(EnergyKey, 0)));
    }

    [Fact]
    public void HeWaitsForTheCountdownAndADragSteersHimOnlyToTheEdge()
    {
        using var game = Enter("EnergyGainGame", energy: 0);
        var runner = Player.Watch<EnergyGainGameRunnerView>();
        game.Player.Drag(new(0, 400), new(1080, 400));
        Assert.Equal(Vector3.Zero, runner.Object.Position);

        game.Player.Until(() => Player.Sees("tutorial"));
        Assert.Equal(3, game.Seconds, 0.05);
        game.Player.Drag(new(1080, 400), new(0, 400), 0.2f);
        game.Player.Wait(0.6f);
        Assert.Equal(-runner.sideMoveLimit, runner.Object.Position.X, 0.05f);
    }

    private static StageUnderTest Enter(string scene, int energy) => new(scene, () => SaveFile.Save(EnergyKey, energy));
}
