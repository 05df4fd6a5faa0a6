/*
 * Plays the HugeSandwich stage turn by turn and checks the order, timing and placing of the bites.
 * The sight of the hint means that a turn is open, and a new press takes it. After that he leans
 * and his piece goes, then she leans and hers goes, while on the last turn both lean together. A
 * lean is noticed as a change from the position noted before the press, so the seats have to be
 * read first. The view's arrays are indexed by turn, and the length of pointHeadBoy gives the
 * number of turns.
 */
using Runtime.Views.Levels;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class HugeSandwichTests
{
    private const string Hint = "huge_sandwich.tap";

    [Fact]
    public void AFingerAlreadyDownStartsNoTurnAndTheFirstBiteWaitsASecondForTheZoom()
    {
        using var stage = new StageUnderTest("HugeSandwich");
        var view = Player.Watch<HugeSandwichView>();
        Assert.Same(view.startCamera, CameraBrain.Active!.Live);
        Assert.False(view.rectBar.ActiveSelf);

        stage.Player.Press(GameScreen.Centre);
        stage.Player.Until(() => Player.Sees(Hint));
        Assert.True(view.rectBar.ActiveSelf);
        // Twice the second that the zoom takes before a bite, so a turn started by the held finger
        // would have shown by now.
        stage.Player.Wait(2);
        Assert.True(Player.Sees(Hint), "A finger held since before the turn does not take a bite.");
        Assert.Same(view.startCamera, CameraBrain.Active.Live);

        stage.Player.Release();
        var seat = view.animatorBoy.Object.Position;
        stage.Player.Press(GameScreen.Centre);
        Assert.False(Player.Sees(Hint));
        // The zoom camera is live as soon as the finger goes down, while his lean comes a second
        // later.
        Assert.Same(view.zoomCamera[0], CameraBrain.Active.Live);
        Assert.Equal(1, stage.TimeUntil(() => view.animatorBoy.Object.Position != seat), 0.05);
    }

    [Fact]
    public void EachTurnHeBitesThenSheDoesAndTheLastBiteIsBothAtOnceWithHisPieceLeft()
    {
        using var stage = new StageUnderTest("HugeSandwich");
        var view = Player.Watch<HugeSandwichView>();
        var bites = view.pointHeadBoy.Length;
        var (boy, girl) = (view.animatorBoy.Object, view.animatorGirl.Object);
        for (var i = 0; i < bites; i++)
        {
            stage.Player.Until(() => Player.Sees(Hint));
            var (hisSeat, herSeat) = (boy.Position, girl.Position);
            stage.Player.Press(GameScreen.Centre);
            stage.Player.Release();
            stage.Player.Until(() => boy.Position != hisSeat);
            // Counted from the start of his lean, because the wait above ended on the frame in
            // which he first moved.
            var herLean = stage.TimeUntil(() => girl.Position != herSeat);
            // On every turn but the last she follows him by 0.8 + 1 = 1.8 seconds. On the last she
            // moves with him, so the measured gap is about zero.
            if (i < bites - 1)
            {
                // He chews, his piece goes 0.8 s into his lean, and she starts a second after that.
                Assert.Equal(1.8, herLean, 0.05);
                Assert.False(view.pieceBoy[i].ActiveSelf);
                Assert.True(view.iconPieceBoy[i].ActiveSelf);
            }
            else
                Assert.Equal(0, herLean, 0.02);
            // Her piece is still there when her lean begins and goes 0.8 seconds into it, the same
            // delay as his.
            Assert.True(view.pieceGirl[i].ActiveSelf);
            Assert.Equal(0.8, stage.TimeUntil(() => !view.pieceGirl[i].ActiveSelf), 0.05);
            Assert.True(view.iconPieceGirl[i].ActiveSelf);
            Assert.Equal(view.pointBodyGirl[i].Position, girl.Position, Near(0.06f));
        }
        Assert.True(view.pieceBoy[^1].ActiveSelf, "His last piece stays.");
        Assert.False(view.iconPieceBoy[^1].ActiveSelf, "And so does its icon, unlit.");

        // The steps give a second from her last icon to the win: 0.5 s after the turn, and 0.5 s more.
        Assert.Equal(1.0, stage.TimeUntilOutcome(), 0.05);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        // One more second, so that a success reported twice would be seen.
        stage.Player.Wait(1);
        Assert.Single(stage.Outcomes);
        Assert.Equal(view.pointBodyBoy[^1].Position, boy.Position, Near(0.001f));
        Assert.Equal(view.pointHeadGirl[^1].Position, view.rigHeadGirl.Position, Near(0.001f));
        // The chewing shape is back at zero, so his mouth is shut at the end.
        Assert.Equal(0, view.headBoy[HugeSandwichView.Chew]);
    }

    [Fact]
    public void TheSuccessComesOnePointEightSecondsAfterHerLastLeanBegins()
    {
        using var stage = new StageUnderTest("HugeSandwich");
        var view = Player.Watch<HugeSandwichView>();
        var her = view.animatorGirl.Object;
        var seat = her.Position;
        for (var i = 0; i < view.pointHeadBoy.Length; i++)
        {
            stage.Player.Until(() => Player.Sees(Hint));
            // Read again at each turn, so after the loop it holds where she sat before the last
            // bite, and the wait below finds her last lean and not an earlier one.
            seat = her.Position;
            stage.Player.Press(GameScreen.Centre);
            stage.Player.Release();
        }
        stage.Player.Until(() => her.Position != seat);
        // The 0.8 seconds until her piece goes and the second from there to the win.
        Assert.Equal(1.8, stage.TimeUntilOutcome(), 0.05);
    }

    /// <summary>The chewing mouth opens and shuts once on each bite, and the mouths meet the loaf where it is bitten.</summary>
    [Fact]
    public void TheMouthsMeetTheBreadAtEachBiteAndTheNosesMeetAtTheLast()
    {
        using var stage = new StageUnderTest("HugeSandwich");
        var view = Player.Watch<HugeSandwichView>();
        // The view knows the two only by their animators, while the mouth belongs to the figure,
        // so each figure is found through its animator.
        var figures = World.All<Smitten.Content.Figure>().ToArray();
        var (him, her) = (
            figures.Single(figure => figure.Animator == view.animatorBoy),
            figures.Single(figure => figure.Animator == view.animatorGirl)
        );
        var bites = view.pointHeadBoy.Length;
        var widest = 0f;
        for (var i = 0; i < bites; i++)
        {
            stage.Player.Until(() => Player.Sees(Hint));
            stage.Player.TapAt(GameScreen.Centre);
            // His last piece is never eaten, so on the last turn her piece marks the moment of the
            // bite.
            var eaten = i < bites - 1 ? view.pieceBoy[i] : view.pieceGirl[i];
            stage.Player.Until(() =>
            {
                // Sampled while waiting, because the mouth opens and shuts again and a single
                // reading afterwards could miss the peak.
                widest = MathF.Max(widest, view.headBoy[HugeSandwichView.Chew]);
                return !eaten.ActiveSelf;
            });
            Assert.Equal(100, widest, 1f);
            // The bitten piece is gone by now, so his mouth is measured against the next one,
            // where the loaf now starts. On the last turn he has no next piece and the check is
            // left out.
            if (i < bites - 1)
                AssertAtTheLoaf(him.Mouth.Position, view.pieceBoy[i + 1]);
            stage.Player.Until(() => !view.pieceGirl[i].ActiveSelf);
            // With three bites her mouth is checked against pieceGirl[1], then pieceGirl[2], and
            // at the last against pieceBoy[2], the piece that remains.
            AssertAtTheLoaf(her.Mouth.Position, i < bites - 1 ? view.pieceGirl[i + 1] : view.pieceBoy[i]);
        }
        Assert.InRange(Vector3.Distance(him.Mouth.Position, her.Mouth.Position), 0.02f, 0.07f);
    }

    [Fact]
    public void EveryBitePointHasItsPosesPiecesIconsAndAZoomOfTheStartCamerasPriority()
    {
        using var stage = new StageUnderTest("HugeSandwich");
        var view = Player.Watch<HugeSandwichView>();
        var bites = view.pointHeadBoy.Length;
        // With a single bite there would be no ordinary turn before the last, and the two kinds
        // are tested apart.
        Assert.True(bites >= 2);
        // Each array needs an entry for every turn, or indexing by turn would run off its end. A
        // longer one is accepted.
        Assert.All(
            new[]
            {
                view.pointBodyBoy,
                view.pointBodyGirl,
                view.pointHeadGirl,
                view.pieceBoy,
                view.pieceGirl,
                view.iconPieceBoy,
                view.iconPieceGirl,
            },
            points => Assert.True(points.Length >= bites)
        );
        Assert.True(view.zoomCamera.Length >= bites);
        Assert.All(view.zoomCamera, zoom => Assert.Equal(view.startCamera.Priority, zoom.Priority));
        Assert.All(view.iconPieceBoy.Concat(view.iconPieceGirl), icon => Assert.False(icon.ActiveSelf));
    }

    /// <summary>Within a few centimetres of the piece's end that faces the mouth.</summary>
    private static void AssertAtTheLoaf(Vector3 mouth, SceneObject piece)
    {
        Assert.True(piece.ActiveSelf);
        // All mesh vertices of the piece in world space, so its real extent is used whatever its
        // pivot, scale or rotation.
        var corners = piece
            .AllInTree<MeshVisual>()
            .SelectMany(visual =>
                visual.Mesh.Data.Vertices.Select(vertex => visual.Object.PointToWorld(vertex.Position))
            )
            .ToArray();
        var (low, high) = (corners.Min(corner => corner.X), corners.Max(corner => corner.X));
        // Takes the end nearer to the mouth, so the check serves both sides. For a mouth at 0.10
        // and a piece from 0.14 to 0.50 the end is 0.14, and the difference of -0.04 is within the
        // limit.
        var end = MathF.Abs(mouth.X - low) < MathF.Abs(mouth.X - high) ? low : high;
        Assert.InRange(mouth.X - end, -0.05f, 0.05f);
        Assert.InRange(mouth.Y, corners.Min(corner => corner.Y), corners.Max(corner => corner.Y) + 0.02f);
    }

    /// <summary>
    /// Treats two points as equal if they are less than this far apart. Only the comparison is
    /// supplied, so asking it for a hash code throws and it does not suit sets or dictionaries.
    /// </summary>
    private static IEqualityComparer<Vector3> Near(float metres) =>
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) < metres);
}
