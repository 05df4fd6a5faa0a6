/*
 * Checks when PictureRate lets a picture be drawn, given the time passed, whether the player is
 * elsewhere and whether the world has changed. The helper IsDue hands it a callback that answers
 * with the field changes and counts the questions in asked. The rate remembers earlier calls, so
 * their order within a test matters.
 */
using Smitten.Desktop;

namespace Smitten.Tests.Desktop;

public sealed class PictureRateTests
{
    private readonly PictureRate rate = new();
    private bool changes = true;
    private int asked;

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 4)]
    public void ASecondOfChangingFramesShowsEveryOneOrAFewWhileElsewhere(bool isElsewhere, int pictures)
    {
        rate.IsElsewhere = isElsewhere;

        // Sixty calls of a sixtieth make one second; four pictures in it mean one every fifteen
        // calls.
        Assert.Equal(pictures, Enumerable.Range(0, 60).Count(_ => IsDue()));
    }

    [Fact]
    public void ComingBackDrawsAtOnce()
    {
        rate.IsElsewhere = true;
        Assert.True(IsDue(0));
        // This refusal shows that the wait for the next picture is still running, so the later
        // success must come from the return itself.
        Assert.False(IsDue());

        rate.IsElsewhere = false;
        Assert.True(IsDue());
    }

    [Fact]
    public void AStillWorldIsDrawnOnceAndThenOnlyWhenItChangesOrTheWindowIsDisturbed()
    {
        changes = false;
        Assert.True(IsDue());
        Assert.False(IsDue());
        // Ten seconds are far beyond any wait seen here, so time alone never makes an unchanged
        // world due.
        Assert.False(IsDue(10));

        rate.Disturb();
        Assert.True(IsDue());
        Assert.False(IsDue());

        changes = true;
        Assert.True(IsDue());
    }

    [Fact]
    public void ADisturbanceElsewhereDrawsAtOnceAndStillWritesTheWorldDown()
    {
        (rate.IsElsewhere, changes) = (true, false);
        IsDue();
        // Starting again from zero leaves only the question asked for the disturbed picture to be
        // counted.
        asked = 0;

        rate.Disturb();
        Assert.True(IsDue());
        // Had the world not been written down, a change undone next would compare with an older picture.
        Assert.Equal(1, asked);
        Assert.False(IsDue(1));
    }

    private bool IsDue(double seconds = 1 / 60.0) =>
        rate.IsDue(
            seconds,
            () =>
            {
                asked++;
                return changes;
            }
        );
}
