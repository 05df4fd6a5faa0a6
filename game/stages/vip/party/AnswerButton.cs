namespace Runtime.Entity.Stages.TruthDare;

/// <summary>One entry of a bonus level's list of answers. It takes no tap until it is told to.</summary>
public sealed class AnswerButton : Component
{
    public readonly Signal<int> SelectedAnswer = new();

    public required Label txtAnswer;

    private Button _button = null!;
    private int _id;

    public void Init(string text, int id)
    {
        _button = Object.Require<Button>();
        _button.Interactable = false;
        _button.Clicked += OnClick;
        txtAnswer.Text = Localization.GetTranslation(text);
        _id = id;
    }

    public void SetButton(bool active) => _button.Interactable = active;

    private void OnClick() => SelectedAnswer.Dispatch(_id);
}
