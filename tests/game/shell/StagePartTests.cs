/*
 * Tries single parts of a stage in a bare world, without the shell: camera shots with a billboard,
 * a trigger check and the screen transition. Each test spawns what it needs, steps or plays the
 * world for a set time, and reads the parts' state.
 */
using Smitten.Content;

namespace Smitten.Tests.Shell;

public sealed class StagePartTests : WorldTest
{
    [Fact]
    public void AShotIsCutOrBlendedToAndABillboardKeepsUpWithIt()
    {
        var camera = Spawn("camera");
        camera.Add(new Camera());
        camera.Add(new CameraBrain());
        var (first, second) = (Spawn().Add(new VirtualCamera()), Spawn().Add(new VirtualCamera()));
        (first.Object.Position, first.Object.Euler) = (new Vector3(10, 0, 0), new Vector3(0, 90, 0));
        var sign = Spawn().Add(new WorldSpaceBillboard()).Object;
        Step();

        first.BlendCut();
        Step();
        // A cut arrives within one step. The shot is turned by 90 degrees, so it looks along X,
        // and the billboard must take the same forward.
        Assert.Equal(10, camera.Position.X);
        Assert.Equal(1, sign.Forward.X, tolerance: 1e-4);

        second.MoveToTopOfPrioritySubqueue(0.5f);
        Play(0.25f);
        // Halfway through a blend of 0.5 seconds from X = 10 to X = 0 the camera is near 5. The
        // tolerance allows for the frames on which the blend begins and ends.
        Assert.Equal(5, camera.Position.X, tolerance: 0.6);
    }

    [Theory]
    [InlineData("boat", 1)]
    [InlineData("boat 2", 0)]
    public void ATriggerCheckAnswersOnlyToItsName(string visitor, int expected)
    {
        // The second visitor, "boat 2", only begins with the wanted name, so it shows that the
        // whole name is compared.
        var raised = 0;
        var gate = Spawn();
        gate.Add(Collider.Sphere(1).AsTrigger());
        gate.Add(new TriggerCheck { checkName = "boat" }).eventOnEnter += () => raised++;
        Spawn(visitor).Add(Collider.Sphere(1));
        Play(0.2f);
        Assert.Equal(expected, raised);
    }

    [Fact]
    public void TheTransitionCoversTheScreenAndGetsOutOfTheWayAgain()
    {
        new ScreenTransitionScreen().AddTo(Library);
        var view = Assets
            .Require<Template>($"Screens/{GameScreens.ScreenTransition}")
            .Instantiate()
            .Require<ScreenTransitionScreensView>();
        view.FadeIn();
        Play(0.1f);
        // The second fade starts while the first is under way. A second later the cover must still
        // be full, so the first fade's end must not switch it off.
        view.FadeOut();
        Play(1);
        Assert.Equal((true, 1), (view.canvasGroup.IsRunning, view.canvasGroup.Alpha));
        view.FadeIn();
        Play(1);
        Assert.False(view.canvasGroup.IsRunning);
    }
}
