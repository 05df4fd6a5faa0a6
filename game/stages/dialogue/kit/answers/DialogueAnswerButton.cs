namespace Runtime.Entity.Stages;

/// <summary>
/// One answer, on an object that has a button, an image and a label below it. It starts out disabled. A stage's scene
/// places the subclass that its stage family names, such as <c>DateOffer.AnswerButton</c>, each in its stage's folder.
/// </summary>
public abstract class DialogueAnswerButton : Component
{
    private const float ColorSeconds = 0.25f;

    public Texture? rewardedBg;
    public SceneObject? rewardedObjects;
    public Image? imageEmoji;
    public Color correctColor;
    public Color wrongColor;

    private Button _button = null!;
    private Image _image = null!;
    private Label _txtAnswer = null!;
    private Texture? plainBg;

    public event Action<DialogueAnswerButton, AnswerButtonValues>? SelectAnswer;

    public AnswerButtonValues Values { get; private set; }

    /// <summary>The text, both flags and the picture arrive as one offer, as the dialogue asset holds them.</summary>
    public void SetAnswer(AnswerOffer offer)
    {
        _txtAnswer.Text = Localization.GetTranslation(offer.Term);
        Values = offer.Values;
        imageEmoji?.Texture = offer.Picture;
        imageEmoji?.Object.ActiveSelf = offer.Picture != null;
        rewardedObjects?.ActiveSelf = Values.IsRewardedAnswer;
        if (Values.IsRewardedAnswer)
            _image.Texture = rewardedBg;
    }

    public void EnableButton() => _button.Enabled = true;

    public void DisableButton() => _button.Enabled = false;

    public void SetAnswerColor()
    {
        // A tint over the rewarded gold would come out as neither colour.
        _image.Texture = plainBg;
        _image.ColorTo(Values.IsCorrectAnswer ? correctColor : wrongColor, ColorSeconds);
    }

    protected override void OnCreate()
    {
        (_button, _image) = (Object.Require<Button>(), Object.Require<Image>());
        plainBg = _image.Texture;
        _txtAnswer = Object.AllInTree<Label>().First();
        _button.Clicked += () => SelectAnswer?.Invoke(this, Values);
        DisableButton();
    }
}
