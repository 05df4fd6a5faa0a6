/*
 * Checks the scene in which a crab's two pincers are dragged apart, from the bite and the close-up
 * to the release and the reward. Most tests wait for a pincer to become idle, which is when it can
 * be held, then drag it and read its rate and state. A pincer opened far enough goes to None and
 * stays out of play, and success follows once both are there. The last test runs a whole game
 * instead of one stage, to reach the claim button.
 */
using Runtime.Data.ValueObject;
using Runtime.Stages.CrabBite;
using Smitten.Content;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class CrabBiteTests
{
    private const string Scene = "CrabBite";

    /// <summary>
    /// Single makes a missing or doubled name fail here instead of in a later assertion.
    /// </summary>
    private static DraggableRig Pincer(string name) =>
        World.All<DraggableRig>().Single(pincer => pincer.Object.Name == name);

    [Fact]
    public void EveryPincerCanBeTakenHoldOfWhereItIsSeen()
    {
        using var stage = new StageUnderTest(Scene);
        var arm = Player.Watch<CrabArm>();
        // Compared as sets, so order does not matter but a pincer missing from the arm's list
        // does.
        Assert.Equal(World.All<DraggableRig>().ToHashSet(), arm.draggableRigs.ToHashSet());
        stage.Player.Until(() => Player.Sees("tutHand"));
        foreach (var pincer in arm.draggableRigs)
        {
            Assert.True(pincer.dragMultiplier > 0);
            Assert.NotNull(pincer.Object.Get<Collider>());
            var ray = Camera.Main!.RayThrough(Player.Spot(pincer.Object));
            // The first thing the ray meets must be the pincer itself; anything in front of it
            // would take the player's press.
            Assert.Same(pincer.Object, Physics.Cast(ray)?.Collider.Object);
        }
    }

    [Fact]
    public void EachPincerOpensOnlyItsOwnWayAndTheCrabLetsGoOnceAfterTheLast()
    {
        using var stage = new StageUnderTest(Scene);
        var (upper, lower) = (Pincer("upper pincer"), Pincer("lower pincer"));
        // Before the close-up, a drag does nothing.
        stage.Player.Drag(GameScreen.Centre, GameScreen.Centre + new Vector2(0, 600));
        Assert.Equal(DraggableRig.EDragState.None, upper.State);

        stage.Player.Until(() => upper.State == DraggableRig.EDragState.Idle);
        Assert.True(Player.Sees("tutHand"));
        var from = Player.Spot(upper.Object);
        stage.Player.Drag(from, from - new Vector2(0, 500));
        // A drag against its direction must not open it at all.
        Assert.Equal(0, upper.Rate);
        stage.Player.Drag(from, from + new Vector2(0, 200));
        var part = upper.Rate;
        // Too little to finish: the opening counts as done from 0.6, so this pincer returns to
        // idle and can be taken again.
        Assert.InRange(part, 0.2f, 0.5f);
        Assert.Equal(DraggableRig.EDragState.Idle, upper.State);

        CrabBiteBot.Prise(stage.Player, "upper pincer");
        Assert.True(upper.Rate >= 0.6f && upper.State == DraggableRig.EDragState.None);
        Assert.False(Player.Sees("tutHand"));
        Assert.Empty(stage.Outcomes);
        stage.Player.Until(() => lower.State == DraggableRig.EDragState.Idle);
        var spot = Player.Spot(lower.Object);
        stage.Player.Press(spot);
        // Moves ten pixels a frame until the pincer leaves the dragging state by itself. The
        // finger is still down then, so the four seconds run from the opening and not from the
        // release.
        while (lower.State == DraggableRig.EDragState.Dragging)
            stage.Player.MoveTo(spot -= new Vector2(0, 10), 1 / 60f);
        Assert.Equal(4, stage.TimeUntilOutcome(), 0.05);
        stage.Player.Release();
        Assert.Single(stage.Outcomes, line => line.Contains("Success"));
    }

    [Fact]
    public void APincerIsOnTheScreensListOnlyWhileItCanBeTakenHoldOf()
    {
        using var stage = new StageUnderTest(Scene);
        var pincers = new[] { Pincer("upper pincer"), Pincer("lower pincer") };
        // Queries the list at each call, since pincers enter and leave it during the test.
        TapTarget[] Listed() =>
            [.. TapTarget.All().Where(target => pincers.Any(pincer => pincer.Object == target.Object))];
        Assert.Empty(Listed());

        stage.Player.Until(() => pincers.All(pincer => pincer.State == DraggableRig.EDragState.Idle));
        Assert.Equal(2, Listed().Length);
        Assert.All(Listed(), target => Assert.False(target.TakesDrop));
        // Where it is listed, a drag its own way takes hold of it and opens it.
        foreach (var pincer in pincers)
        {
            var at = Listed().Single(target => target.Object == pincer.Object).Point;
            // Turns the pincer's direction into a sign for screen Y, which grows upwards here.
            var way = pincer.direction == DraggableRig.EDirection.Up ? 1 : -1;
            stage.Player.Drag(at, at + new Vector2(0, way * 640), 0.7f);
            Assert.Equal(DraggableRig.EDragState.None, pincer.State);
        }
        Assert.Empty(Listed());
    }

    [Fact]
    public void TheCloseUpComesASecondAfterTheBiteWhateverTheTimeScale()
    {
        using var stage = new StageUnderTest(Scene);
        var bitten = false;
        Player.Watch<CrabView>().BitFood.AddListener(() => bitten = true);
        stage.Player.Until(() => bitten);
        // Game time is halved once the bite has happened. A delay that followed the scale would
        // take 2 seconds instead of the 1 expected below.
        Clock.Scale = 0.5f;
        var crabCamera = Player.Watch<CrabBiteCameraHandlerView>().crabCamera;
        Assert.Equal(1, stage.TimeUntil(() => crabCamera.Priority == 10), 1 / 60.0);
    }

    [Fact]
    public void WinningItAsLevelTwentyFourOffersTheFunfairOutfit()
    {
        // A catalogue with this one scene lets a save at level 24 lead straight to it, so the
        // reward tied to that number is tested without the levels before.
        var library = ContentLibrary
            .Create()
            .Add(
                CD_LevelList.Path,
                () => LevelCatalogue.Read(new DataFile("levels.json", """[[{ "scene": "CrabBite" }]]"""))
            );
        using var run = new GameRun(
            new RunOptions
            {
                Assets = library,
                Arrange = () => SaveFile.Save(RD_PlayerData.SaveKey, new PlayerVo { CurrentLevel = 24 }),
            }
        );
        var player = new Player(run);
        player.StartFromMenu();
        StageBot.For(Scene).Play(player, StageBot.For(Scene).RouteTo(Ending.Win));
        player.TapAndAwaitStart("buttonClaim");
        // The outfit is checked only after the claim button was tapped and the next start awaited.
        Assert.True(RewardKeys.IsEarned(RewardKeys.FunfairOutfit));
        Assert.Empty(run.Errors);
    }
}
