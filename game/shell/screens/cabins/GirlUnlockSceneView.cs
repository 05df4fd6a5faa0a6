/*
 * Lets the player page along the row while Timer works on the first cabin whose time has not
 * passed. Timer derives that cabin from the saved unlock times, opens the earlier ones, counts
 * down and then starts over. The speed-up button is offered when a slide ends or an unlock is
 * saved, and then just on the cabin after LastGirlUnlock.
 */
namespace Runtime.Views.Screens;

/// <summary>Variant A: the player pages through the cabins, and each advert takes a share off the wait.</summary>
public sealed class GirlUnlockSceneView : CabinRowView
{
    private const double ShareLeftAfterAdvert = 0.7;
    private static readonly TimeSpan SkippableWait = TimeSpan.FromMinutes(30);

    public required GirlCabin[] girlCabins;

    protected override IReadOnlyList<Cabin> Cabins => girlCabins;

    public override void ShowCabin(int value, bool handleSpeedUpButton)
    {
        Log.Message($"ShowCabin:{selectedDay}");
        // Slides first, because the arrows below depend on the clamped selectedDay.
        var slide = SlideTo(value);
        buttonPrev.ActiveSelf = selectedDay != 0;
        buttonNext.ActiveSelf = selectedDay < girlCabins.Length - 1;
        if (handleSpeedUpButton)
            slide.OnComplete(OfferSpeedUp);
    }

    public override void AddDay(int step) => ShowCabin(selectedDay + step, handleSpeedUpButton: true);

    /// <summary>
    /// An advert leaves 70% of the wait, so 10 hours become 7. At 30 minutes or less it ends the
    /// wait: 40 minutes become 28, and the next advert opens the cabin.
    /// </summary>
    public override void SpeedUpCurrentGirlTime()
    {
        var remaining = TimeUntilUnlock(selectedDay);
        if (remaining <= SkippableWait)
        {
            buttonSpeedUp.ActiveSelf = false;
            UnlockIn(selectedDay, TimeSpan.Zero);
        }
        else
            UnlockIn(selectedDay, new TimeSpan((long)(remaining.Ticks * ShareLeftAfterAdvert)));
    }

    protected override IEnumerator<Wait> Timer()
    {
        // Skips the cabins whose time has passed. A time of 0 means not yet scheduled and ends the
        // search, so on a first visit pending is 0.
        var pending = 0;
        while (pending < girlCabins.Length && GetUnlockTime(pending) != 0 && TimeUntilUnlock(pending).Ticks < 0)
            pending++;
        if (pending < girlCabins.Length)
            ScheduleIfNew(pending);
        yield return Wait.EndOfFrame;

        for (var i = 0; i <= LastGirlUnlock; i++)
            UnlockCabinInstant(i);
        // Before the first unlock this passes -1, which SlideTo clamps to the first cabin.
        ShowCabin(LastGirlUnlock, handleSpeedUpButton: true);
        // The one that ran out while the scene was closed, if any did.
        UnlockCabin(pending - 1);
        if (pending == girlCabins.Length)
            yield break;

        var bar = girlCabins[pending].imageProgressBar;
        yield return Wait.For(Countdown(pending, remaining => bar.Fill = ShareOfDayGone(remaining)));
        UnlockCabin(pending);
        // By now the unlock time lies in the past, so the restarted Timer moves on to the next
        // cabin. The opening may still be running, and isUnlocked keeps it from being played
        // again.
        yield return Wait.Seconds(2);
        StartRoutine(Timer());
    }

    /// <summary>
    /// Keeps the speed-up button hidden, since the cabin being framed is about to open.
    /// </summary>
    protected override void FrameForUnlock(int index) => ShowCabin(index, handleSpeedUpButton: false);

    /// <summary>
    /// LastGirlUnlock has just moved on, so a player who has already paged to the next cabin gets
    /// the button now.
    /// </summary>
    protected override void OnUnlockSaved() => OfferSpeedUp();

    /// <summary>A cabin that is already opening has no wait left for an advert to shorten.</summary>
    private void OfferSpeedUp() =>
        buttonSpeedUp.ActiveSelf = selectedDay == LastGirlUnlock + 1 && !girlCabins[selectedDay].isUnlocked;

    public sealed class GirlCabin : Cabin
    {
        /// <summary>Her silhouette on the curtain.</summary>
        public required Image spriteGirl;
        public required Image imageProgressBar;
        public required Label textCreating;

        private Tween? dots;

        public override void StartWaiting()
        {
            base.StartWaiting();
            var header = textCreating.Text = Localization.GetTranslation("girls_header");
            var stages = new[] { header, header + ".", header + "..", header + "..." };
            // Runs from 0 to 3 in two seconds and rounds to pick a text, so 1.6 shows two dots;
            // then it starts again without dots.
            dots = Tween
                .Value(
                    textCreating,
                    0,
                    stages.Length - 1,
                    2,
                    count => textCreating.Text = stages[(int)MathF.Round(count)]
                )
                .Looped(Tween.Forever);
        }

        public override void StopWaiting()
        {
            base.StopWaiting();
            dots?.Kill();
        }

        protected override void Uncover()
        {
            base.Uncover();
            spriteGirl.Alpha = 0;
        }
    }
}
