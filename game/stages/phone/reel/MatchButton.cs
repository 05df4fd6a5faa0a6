/*
 * Reports its press as MatchButtonPressed, and comes and goes by handing its slide to the
 * inherited Enter and Leave.
 */
namespace Runtime.Entity.Stages.CreateMatch;

public sealed class MatchButton : ArrivingButton
{
    public readonly Signal MatchButtonPressed = new();

    public required SlidingWidget slide;

    protected override Signal Pressed => MatchButtonPressed;

    public void EnableMatchButton() => Enter(slide.SlideIn());

    public void DisableMatchButton() => Leave(slide.SlideOut());
}
