/*
 * Puts the selfie beside the dream girl's picture, then pops up the verdict, which starts to beat
 * once the pop has ended, while the amount counts up. The index comes from the reel, so
 * dreamGirlSprites must follow the order of the reel's pictures.
 */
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
        rectPerfectMatch.PopUp(perfectMatchAnimDuration).OnComplete(rectPerfectMatch.Beat);
        txtMatchAmount.CountToFullMatch(1.5f);
    }

    public void DisableMatchedScreen() => Object.ActiveSelf = false;
}
