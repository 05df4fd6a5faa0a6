/*
 * Runs the row of cabins: the saved unlock times, the countdown, the camera's slide and the
 * opening of a cabin. Init starts the waiting animations and then the variant's Timer, which
 * counts down the pending cabin, calls UnlockCabin and starts itself again. The unlock times and
 * LastGirlUnlock are saved, so progress outlives the scene, while selectedDay holds the cabin in
 * view.
 */
namespace Runtime.Views.Screens;

/// <summary>What both variants of the girl-unlock scene share: a row of cabins, of which one opens each day.</summary>
public abstract class CabinRowView : MVCView
{
    /// <summary>How far <see cref="cameraScene"/> moves along its local x from one cabin to the next.</summary>
    public const float CabinStep = -1.4f;

    /// <summary>-1 before the first cabin opens.</summary>
    private static readonly Saved<int> LastUnlock = new("LastGirlUnlock", -1, index => index >= -1);

    /// <summary>The local time, in ticks, at which a cabin opens; 0 until it has been scheduled.</summary>
    private static readonly Saved<long> UnlockTime = new(
        "GirlUnlockTime{0}",
        0L,
        ticks => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
    );

    public required SceneObject cameraScene;
    public required SceneObject buttonPrev;
    public required SceneObject buttonNext;
    public required SceneObject buttonSpeedUp;
    public required SceneObject background;
    public int selectedDay;

    public Signal ButtonClose { get; } = new();
    public Signal SpeedUpRequest { get; } = new();

    public virtual int LastGirlUnlock
    {
        // Capped at the count and not at the last index, because variant B stores how many cabins
        // are open.
        get => Math.Min(LastUnlock.Load(), Cabins.Count);
        set => LastUnlock.Save(value);
    }

    protected abstract IReadOnlyList<Cabin> Cabins { get; }

    public static long GetUnlockTime(int index) => UnlockTime.Load(index);

    public static void SetUnlockTime(int index, long ticks)
    {
        Log.Message($"Set Unlock time : {index}  {ticks}");
        UnlockTime.Save(index, ticks);
    }

    public virtual void Init()
    {
        buttonSpeedUp.ActiveSelf = buttonPrev.ActiveSelf = false;
        // Must come before Timer, which stops these animations again on the cabins that are
        // already open.
        foreach (var cabin in Cabins)
            cabin.StartWaiting();
        StartRoutine(Timer());
    }

    public abstract void ShowCabin(int value, bool handleSpeedUpButton);

    public abstract void AddDay(int step);

    public abstract void SpeedUpCurrentGirlTime();

    public void UnlockCabin(int index)
    {
        Log.Message($"UnlockCabin:{index}");
        // An index outside the row is ignored, so variant A can pass -1 when no cabin has run out
        // yet.
        if (index >= 0 && index < Cabins.Count)
            StartRoutine(Unlocking(index));
    }

    public void UnlockCabinInstant(int index)
    {
        Log.Message($"UnlockCabinInstant:{index}");
        if (index >= 0 && index < Cabins.Count)
            Cabins[index].OpenAtOnce();
    }

    public virtual void Click_ButtonSpeedUp() => SpeedUpRequest.Dispatch();

    public void OnButtonClose()
    {
        Log.Message("OnButtonClose");
        ButtonClose.Dispatch();
    }

    /// <summary>
    /// Zero or negative once the time has come.
    /// </summary>
    protected static TimeSpan TimeUntilUnlock(int index) => new(GetUnlockTime(index) - Clock.Now.Ticks);

    protected static void UnlockIn(int index, TimeSpan wait) => SetUnlockTime(index, Clock.Now.Ticks + wait.Ticks);

    /// <summary>
    /// Sets the next local midnight, so a cabin scheduled at 22:00 waits two hours. A time already
    /// saved is kept, or each visit would undo what adverts took off.
    /// </summary>
    protected static void ScheduleIfNew(int index)
    {
        if (GetUnlockTime(index) == 0)
            SetUnlockTime(index, Clock.Now.Date.AddDays(1).Ticks);
    }

    /// <summary>
    /// With 6 hours left this gives 0.75, and with a day or more left it gives 0.
    /// </summary>
    protected static float ShareOfDayGone(TimeSpan remaining) => Scalar.Clamp01(1 - (float)remaining.TotalDays);

    /// <summary>Counts the pending cabin down, opens it, and starts again for the next.</summary>
    protected abstract IEnumerator<Wait> Timer();

    protected abstract void FrameForUnlock(int index);

    protected virtual void OnUnlockSaved() { }

    /// <summary>
    /// Sets selectedDay before the slide begins, so callers can read the clamped value at once: -1
    /// becomes 0, and index 2 moves the camera to -2.8.
    /// </summary>
    protected Tween SlideTo(int index)
    {
        buttonSpeedUp.ActiveSelf = false;
        selectedDay = Math.Clamp(index, 0, Cabins.Count - 1);
        return cameraScene.LocalMoveTo(Axis.X, selectedDay * CabinStep, 1);
    }

    protected IEnumerator<Wait> Countdown(int index, Action<TimeSpan> showProgress)
    {
        // Reads the saved time anew each second, which is how an advert shortens a countdown that
        // is already running.
        while (TimeUntilUnlock(index) is { Ticks: > 0 } remaining)
        {
            Cabins[index].ShowCountdown(remaining);
            showProgress(remaining);
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> Unlocking(int index)
    {
        var cabin = Cabins[index];
        FrameForUnlock(index);
        cabin.StopWaiting();
        cabin.textProgressBar.Text = Localization.GetTranslation("UNLOCKED!");
        if (cabin.isUnlocked)
            yield break;

        // Set before the first wait, so a second UnlockCabin for this cabin stops at the check
        // above instead of playing the opening twice.
        cabin.isUnlocked = true;
        yield return Wait.Seconds(2);
        cabin.DrawCurtain();
        yield return Wait.Seconds(1);
        cabin.SetDancing(true);
        // Saved once the curtain has been opening for a second; until then the stored progress
        // still leaves this cabin out.
        LastGirlUnlock = index;
        OnUnlockSaved();
        yield return Wait.Seconds(1);
        cabin.SetDancing(false);
    }
}
