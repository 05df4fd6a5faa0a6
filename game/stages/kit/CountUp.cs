namespace Runtime.Views.Stages;

public static class CountUp
{
    /// <summary>Counts a match's percentage from 0 to 100.</summary>
    public static Tween CountToFullMatch(this Label label, float seconds)
    {
        label.Text = "0%";
        return Tween.Value(label, 0, 100, seconds, value => label.Text = $"{(int)value}%");
    }
}
