namespace Runtime.Views.Photobooth;

/// <summary>A step's marker: the step in hand, one still to come, or one done.</summary>
public sealed class StageUI : Component
{
    public required Image _image;
    public required Texture _current;
    public required Texture _next;
    public required Texture _finito;

    public void SetAsCurrent() => _image.Texture = _current;

    public void SetAsNext() => _image.Texture = _next;

    /// <summary>With a little jump.</summary>
    public void SetAsFinito()
    {
        _image.Texture = _finito;
        Object.ScaleTo(1.2f, 0.2f).OnComplete(() => Object.ScaleTo(1, 0.1f));
    }
}
