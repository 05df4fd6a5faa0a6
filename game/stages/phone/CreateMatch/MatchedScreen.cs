namespace Runtime.Entity.Stages.CreateMatch;

/// <summary>The two of them side by side, and how well they match.</summary>
public sealed class MatchedScreen : Component
{
    public required Image imgCharacterSelfie;
    public required Image imgDreamGirl;
    public required IReadOnlyList<Texture> dreamGirlSprites;
    public required Widget rectPerfectMatch;
    public required Label txtMatchAmount;
    public required float perfectMatchAnimDuration;

    public void EnableMatchedScreen(Texture selfie, int dreamGirlIndex)
    {
        (imgCharacterSelfie.Texture, imgDreamGirl.Texture) = (selfie, dreamGirlSprites[dreamGirlIndex]);
        Object.ActiveSelf = true;
        rectPerfectMatch.PopUp(perfectMatchAnimDuration).OnComplete(Pulse);
        txtMatchAmount.CountToFullMatch(1.5f);
    }

    public void DisableMatchedScreen() => Object.ActiveSelf = false;

    private void Pulse() =>
        rectPerfectMatch.Object.ScaleTo(1.1f, 0.5f).Eased(Ease.Linear).Looped(Tween.Forever, LoopStyle.Yoyo);
}
