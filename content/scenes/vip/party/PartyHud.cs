using Runtime.Entity.Stages.TruthDare;
using Runtime.Views.Stages.Vip;

namespace Smitten.Content;

/// <summary>A bonus level's header, balloons and buttons.</summary>
public sealed class PartyHud(Canvas canvas, Figure him, Figure her)
{
    private const float AsideSeconds = 2.8f;

    private readonly Label header = Widgets.Header("party.spin").In(canvas);

    public SpeechBalloon HisBalloon() => BalloonOf(him);

    public SpeechBalloon HerBalloon() => BalloonOf(her);

    /// <summary>For a line of his while the camera is his eyes: its tail runs off the bottom of the screen.</summary>
    public SpeechBalloon HisOwnVoice()
    {
        var balloon = Widget.Create("his answer").At(Anchor.Bottom, 0, 300).PoppingIn().Hidden().In(canvas);
        Widgets.Image(Skins.Plate(56), 860, 230).In(balloon);
        Widgets.Image(Art.Picture("widgets/tail"), 130, 200).Against(Anchor.Centre, -120, -192).In(balloon);
        Widgets.Icon(Emoji.Sweat, 150).At(-320, 8).In(balloon);
        return new SpeechBalloon(balloon, Widgets.Label("", 54).Sized(600, 180).At(80, 8).In(balloon));
    }

    public ChoicePanels Panels()
    {
        var truth = Widgets.Button("btnTruth", "party.truth", Hue.Blue).Sized(440, 220).Pulsing(0.02f);
        var dare = Widgets.Button("btnDare", "party.dare", Hue.Rose).Sized(440, 220).Pulsing(0.02f);
        var pair = Widget.Create("truth or dare").Sized(AnswerPlate.Width, 440).Against(Anchor.Bottom).In(canvas);
        return new ChoicePanels
        {
            answerButtonsParent = Widgets.AnswerPanel().In(canvas),
            truthDareAnswerParent = pair.Holding(truth.At(-240, 0), dare.At(240, 0)),
            answerButtonParentInViewPosY = AnswerPlate.PanelShownY,
            answerButtonParentOutOfViewPosY = AnswerPlate.PanelHiddenY,
            prefAnswerButton = new Template(Answer),
            btnTruth = truth,
            btnDare = dare,
        };
    }

    /// <summary>Pops a new header up, or with "" takes it away.</summary>
    public void Prompt(string term)
    {
        if (header.Text == Terms.Text(term))
            return;
        header.Hidden().Text = Terms.Text(term);
        header.Object.ActiveSelf = true;
    }

    /// <summary>Gives a call that has somebody say the next of these lines. The script waits for none of them.</summary>
    public Action Asides(Figure speaker, params string[] terms)
    {
        var (balloon, lines) = (BalloonOf(speaker), new Queue<string>(terms));
        return () =>
        {
            balloon.Say(lines.Dequeue());
            Tween.After(AsideSeconds, balloon.Hide, speaker);
        };
    }

    private static SceneObject Answer()
    {
        var plate = Widgets.Answer();
        return plate.With(new AnswerButton { txtAnswer = plate.Label }).Object;
    }

    private SpeechBalloon BalloonOf(Figure speaker)
    {
        var balloon = Widgets.Balloon(speaker).In(canvas);
        return new SpeechBalloon(balloon.Widget, balloon.Label);
    }
}
