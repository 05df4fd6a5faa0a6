namespace Runtime.Views.Stages.Vip;

/// <summary>A speech balloon and its label, which a view holds as one field since they are always shown together.</summary>
public sealed record SpeechBalloon(Widget Balloon, Label Text)
{
    public void Say(string term)
    {
        Text.Text = Localization.GetTranslation(term);
        Balloon.Object.ActiveSelf = true;
    }

    public void Hide() => Balloon.Hide();
}
