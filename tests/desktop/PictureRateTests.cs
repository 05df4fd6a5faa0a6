using Smitten.Desktop;

namespace Smitten.Tests.Desktop;

public sealed class PictureRateTests
{
    private readonly PictureRate rate = new();

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 4)]
    public void ASecondOfFramesShowsEveryOneOrAFewWhileElsewhere(bool isElsewhere, int pictures)
    {
        rate.IsElsewhere = isElsewhere;

        Assert.Equal(pictures, Enumerable.Range(0, 60).Count(_ => rate.IsDue(1 / 60.0)));
    }

    [Fact]
    public void ComingBackDrawsAtOnce()
    {
        rate.IsElsewhere = true;
        Assert.True(rate.IsDue(0));
        Assert.False(rate.IsDue(1 / 60.0));

        rate.IsElsewhere = false;
        Assert.True(rate.IsDue(1 / 60.0));
    }
}
