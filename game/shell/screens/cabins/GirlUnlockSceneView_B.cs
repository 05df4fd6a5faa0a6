/*
 * Keeps the view on the pending cabin, without paging. Timer takes that cabin straight from
 * LastGirlUnlock, opens those before it, counts down, unlocks it and raises the count before
 * starting again. The label on the speed-up button follows the time left, and matches what
 * SpeedUpCurrentGirlTime will do.
 */
namespace Runtime.Views.Screens;

/// <summary>
/// Variant B: the scene shows only the pending cabin, and two adverts open it.
/// Here <see cref="LastGirlUnlock"/> counts the open cabins.
/// </summary>
public sealed class GirlUnlockSceneView_B : CabinRowView
{
    public const long maxTicks = TimeSpan.TicksPerDay;

    /// <summary>
    /// A tenth of a day, which is 2 hours and 24 minutes.
    /// </summary>
    private static readonly TimeSpan LastStretch = new(maxTicks / 10);

    public required GirlCabin[] girlCabins;
    public required Label textSpeedUp;

    public override int LastGirlUnlock
    {
        set
        {
            Log.Message($"LastGirlUnlock:{value}");
            base.LastGirlUnlock = value;
        }
    }

    protected override IReadOnlyList<Cabin> Cabins => girlCabins;

    public override void Init()
    {
        buttonNext.ActiveSelf = false;
        base.Init();
    }

    public override void ShowCabin(int value, bool handleSpeedUpButton)
    {
        Log.Message($"ShowCabin:{value}");
        // Checked when the slide ends, not when it starts: a cabin framed for its unlock has been
        // marked open by then, so the button stays hidden. The handleSpeedUpButton argument has no
        // effect in this variant.
        SlideTo(value).OnComplete(() => buttonSpeedUp.ActiveSelf = !girlCabins[selectedDay].isUnlocked);
    }

    public override void AddDay(int step) => ShowCabin(selectedDay + step, handleSpeedUpButton: false);

    public override void Click_ButtonSpeedUp()
    {
        Log.Message("Click_ButtonSpeedUp");
        base.Click_ButtonSpeedUp();
    }

    /// <summary>
    /// The first advert cuts a longer wait to LastStretch, so the bar jumps to 90%. From there the
    /// next one leaves two seconds, as does a first advert that comes this late.
    /// </summary>
    public override void SpeedUpCurrentGirlTime()
    {
        if (TimeUntilUnlock(selectedDay) > LastStretch)
            UnlockIn(selectedDay, LastStretch);
        else
        {
            buttonSpeedUp.ActiveSelf = false;
            UnlockIn(selectedDay, TimeSpan.FromSeconds(2));
        }
    }

    protected override IEnumerator<Wait> Timer()
    {
        // The saved value is -1 before the first unlock, and counts as no open cabins.
        var pending = Math.Max(0, LastGirlUnlock);
        for (var i = 0; i < pending; i++)
            UnlockCabinInstant(i);
        ShowCabin(pending, handleSpeedUpButton: true);
        if (pending == girlCabins.Length)
            yield break;

        var cabin = girlCabins[pending];
        ScheduleIfNew(pending);
        cabin.textPercent.Object.ActiveSelf = true;
        yield return Wait.For(Countdown(pending, remaining => ShowProgress(cabin, remaining)));
        (cabin.imageFill.Fill, cabin.textPercent.Text) = (1, "");
        UnlockCabin(pending);
        // Leaves time for the opening, whose own waits add up to four seconds, before the camera
        // moves on.
        yield return Wait.Seconds(10);
        // Unlocking saved the bare index, so with two cabins open it wrote 2, and this makes it 3.
        // Until then the cabin still counts as pending, and a new Timer would open it again.
        LastGirlUnlock = pending + 1;
        StartRoutine(Timer());
    }

    protected override void FrameForUnlock(int index) => ShowCabin(index, handleSpeedUpButton: true);

    private void ShowProgress(GirlCabin cabin, TimeSpan remaining)
    {
        var progress = ShareOfDayGone(remaining);
        (cabin.imageFill.Fill, cabin.textPercent.Text) = (progress, progress.ToString("P0"));
        textSpeedUp.Text = Localization.GetTranslation(remaining > LastStretch ? "speed_up" : "unlock_now");
    }

    public sealed class GirlCabin : Cabin
    {
        public required Image imageFill;
        public required Label textPercent;
    }
}
