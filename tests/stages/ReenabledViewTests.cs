namespace Smitten.Tests.Stages;

public sealed class ReenabledViewTests
{
    /// <summary>These stages report without a delay, so a tap or a touch that counts twice wins twice.</summary>
    [Theory]
    [InlineData("BuyingTickets")]
    [InlineData("FeedingPizza")]
    public void ViewsThatAreEnabledAgainAreWiredOnce(string scene)
    {
        using var stage = new StageUnderTest(scene);
        var views = World.All<MVCView>().Where(view => view.GetType().Namespace!.EndsWith(scene)).ToList();
        Assert.NotEmpty(views);
        views.ForEach(view => view.Enabled = false);
        views.ForEach(view => view.Enabled = true);

        stage.Play("win", thenWatch: 4);
        Assert.Single(stage.Outcomes);
    }
}
