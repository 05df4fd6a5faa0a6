namespace Velmora;

public enum AdvertEnding
{
    Watched,
    ClosedEarly,
    Failed,
}

/// <summary>What stands in for a rewarded advert: a card that counts down in real time and then closes.</summary>
public sealed class AdvertCard : SystemPanel
{
    public const int Seconds = 3;

    public required Label countdown;
    public required Image ring;

    private long openedFrame;
    private AdvertEnding ending = AdvertEnding.Watched;
    private long framesToShow = Seconds * Clock.FramesPerSecond;
    private int shownDigit;

    /// <summary>Raised once, and never in the frame in which the card was opened.</summary>
    public event Action<AdvertEnding>? Ended;

    public void CloseEarly() => (ending, framesToShow) = (AdvertEnding.ClosedEarly, 1);

    public void FailToShow() => (ending, framesToShow) = (AdvertEnding.Failed, 1);

    protected override void OnCreate() => openedFrame = Clock.Frame;

    protected override void OnFrame()
    {
        var left = (framesToShow - (Clock.Frame - openedFrame)) / (float)Clock.FramesPerSecond;
        if (left <= 0)
        {
            Close();
            Ended?.Invoke(ending);
            return;
        }
        ring.Fill = left / Seconds;
        var digit = (int)MathF.Ceiling(left);
        if (digit != shownDigit)
            countdown.Text = $"{shownDigit = digit}";
    }
}
