/*
 * Opens with the given selfie, then runs two animations side by side: the perfect-match widget
 * grows and begins to beat, while the percentage counts up. Only the count decides when
 * LoadedMatch goes out, half a second after it ends, so perfectMatchAnimDuration has no effect on
 * when the next screen comes.
 */
namespace Runtime.Entity.Stages.SummerMatch;

/// <summary>His selfie beside her, and a percentage that counts up to a perfect match.</summary>
public sealed class MatchedScreen : Component
{
    private const float PauseAfterCount = 0.5f;

    public readonly Signal LoadedMatch = new();

    public required Image imgCharacterSelfie;
    public required Widget rectPerfectMatch;
    public required Label txtMatchAmount;
    public required float perfectMatchAnimDuration;
    public required float matchIncreaseRateDuration;

    public void Open(Texture? selfie)
    {
        imgCharacterSelfie.Texture = selfie;
        rectPerfectMatch.Object.LocalScale = new Vector3(0.01f);
        txtMatchAmount.Text = "0%";
        Object.ActiveSelf = true;
        rectPerfectMatch.Object.ScaleTo(1, perfectMatchAnimDuration).OnComplete(rectPerfectMatch.Beat);
        txtMatchAmount
            .CountToFullMatch(matchIncreaseRateDuration)
            .OnComplete(() => Tween.After(PauseAfterCount, LoadedMatch.Dispatch, this));
    }
}
