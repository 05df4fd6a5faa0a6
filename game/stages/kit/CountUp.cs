namespace Runtime.Views.Stages;

public static class CountUp
{
    /// <summary>Counts a match's percentage from 0 to 100.</summary>
    public static Tween CountToFullMatch(this Label label, float seconds)
    {
        label.Text = "0%";
        return Tween.Value(label, 0, 100, seconds, value => label.Text = $"{(int)value}%");
    }

    /// <summary>A match's badge beats, between its size and a tenth over, for as long as it is shown.</summary>
    public static void Beat(this Widget badge) =>
        badge.Object.ScaleTo(1.1f, 0.5f).Eased(Ease.Linear).Looped(Tween.Forever, LoopStyle.Yoyo);
}
