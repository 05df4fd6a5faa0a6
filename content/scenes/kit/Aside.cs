namespace Smitten.Content;

/// <summary>
/// A balloon for what someone says while the stage still holds the player back: each line pops up and goes again by
/// itself, so a wait is spent on a joke. It is no part of the rules, which never see it.
/// </summary>
public sealed class Aside
{
    private readonly Balloon balloon;
    private Tween? leaving;

    /// <summary>Renames the balloon, so that it is never taken for one of the lines that the rules show.</summary>
    public Aside(Balloon balloon)
    {
        this.balloon = balloon;
        balloon.Object.Name = "aside";
    }

    /// <summary>Says <paramref name="term"/> for <paramref name="seconds"/>, in place of whatever was being said.</summary>
    public void Say(string term, float seconds = 1.6f)
    {
        leaving?.Kill();
        // Hidden and back at full size, so that it pops in again even in the middle of going away.
        Tween.KillOn(balloon.Object);
        balloon.Object.ActiveSelf = false;
        balloon.Object.LocalScale = Vector3.One;
        balloon.Label.Text = Terms.Text(term);
        balloon.Object.ActiveSelf = true;
        leaving = Tween.After(seconds, Hush, balloon);
    }

    /// <summary>Says it <paramref name="after"/> seconds from now.</summary>
    public void Say(string term, float after, float seconds) => Tween.After(after, () => Say(term, seconds), balloon);

    public void Hush()
    {
        leaving?.Kill();
        if (balloon.Object.ActiveSelf)
            balloon.Widget.ShrinkAway(0.2f);
    }
}
