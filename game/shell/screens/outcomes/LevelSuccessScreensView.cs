/*
 * Shows the outcome of a won level: an emoji that spins in, the progress towards the next reward,
 * and buttons that appear after a delay. The mediator calls Init first, whose stored level BtnNext
 * reads later, and then SetAchievement with the reward and the share of the way to it. Presses are
 * raised as signals, and the mediator does the loading, opening and closing.
 */
namespace Runtime.Views.Screens;

public sealed class LevelSuccessScreensView : OutcomeScreenView
{
    /// <summary>The first Next after this level leads to the cabins, so that nobody misses them.</summary>
    private const int CabinsLevel = 12;
    /// <summary>
    /// ButtonGirls sets it on any visit, so a player who opened the cabins earlier is not led there
    /// after level 12.
    /// </summary>
    private static readonly Saved<bool> CabinsSeen = new("ButtonGirlClicked", false);
    private const float FillSeconds = 1;
    /// <summary>
    /// Runs 0.2 seconds past FillSeconds, so the gift has stopped filling before the buttons or the
    /// achievement window appear.
    /// </summary>
    private const float ButtonsDelay = 1.2f;

    public readonly Signal NextClicked = new();
    public readonly Signal ButtonGiftClicked = new();
    public readonly Signal ButtonGirlsClicked = new();
    public readonly Signal ShowAchievementWindow = new();

    public required Button nextButton;
    public required Button giftButton;
    public required Button girlMetaButton;
    public required Widget rectEmoji;
    public required float emojiAnimTime;

    // The next reward shows in blue when it is for him, and in pink when it is for her.
    public required SceneObject objGiftBlue;
    public required SceneObject objGiftPink;
    public required Image shadowGiftBlue;
    public required Image shadowGiftPink;
    public required Image fillGiftBlue;
    public required Image fillGiftPink;
    public required Label textGiftBlue;
    public required Label textGiftPink;

    private int m_currentLevel;

    /// <param name="level">The level that was just completed.</param>
    public override void Init(int level)
    {
        base.Init(m_currentLevel = level);
        var emoji = rectEmoji.Object;
        (emoji.LocalEuler, emoji.LocalScale) = (new Vector3(0, 0, 180), new Vector3(0.01f));
        emoji.LocalRotateTo(Vector3.Zero, emojiAnimTime);
        // The endless pulse waits for the growth to finish, because both drive the scale.
        emoji
            .ScaleTo(1, emojiAnimTime)
            .OnComplete(() => emoji.ScaleTo(1.1f, 0.5f).Eased(Ease.Linear).Looped(Tween.Forever, LoopStyle.Yoyo));
    }

    /// <summary>
    /// Needs an entry that is not null. Both gifts get the same texture and progress, but only the
    /// one that matches isMale is active.
    /// </summary>
    public void SetAchievement(AchievementVo entry, float fraction)
    {
        ShowButtons(false);
        (objGiftBlue.ActiveSelf, objGiftPink.ActiveSelf) = (entry.isMale, !entry.isMale);
        shadowGiftBlue.Texture = shadowGiftPink.Texture = entry.spriteShadow;
        ShowProgress(0);
        Tween.Value(this, 0, fraction, FillSeconds, ShowProgress);
        Tween.After(
            ButtonsDelay,
            () =>
            {
                // The fraction is a computed float, so a full gift is tested with a margin instead
                // of for exactly 1.
                if (fraction > 0.99f)
                    ShowAchievementWindow.Dispatch();
                ShowButtons(true);
            },
            this
        );
    }

    public void BtnNext()
    {
        // ButtonGirls saves the flag, so this detour cannot catch the next press as well.
        if (m_currentLevel == CabinsLevel && !CabinsSeen.Load())
        {
            ButtonGirls();
            return;
        }
        // Switched off before the signal, so that a second press cannot ask for the next level
        // again.
        nextButton.Interactable = giftButton.Interactable = girlMetaButton.Interactable = false;
        NextClicked.Dispatch();
    }

    public void ButtonGift()
    {
        HideCrossPromo();
        ButtonGiftClicked.Dispatch();
    }

    public void ButtonGirls()
    {
        HideCrossPromo();
        CabinsSeen.Save(true);
        ButtonGirlsClicked.Dispatch();
    }

    public override void ButtonSettings()
    {
        HideCrossPromo();
        base.ButtonSettings();
    }

    public static void HideCrossPromo()
    {
        Log.Message("Hiding Cross Promo");
        AdManager.Instance.HideCrossPromo();
    }

    /// <summary>
    /// Covers the ways out that pass no hiding button, such as Next.
    /// </summary>
    protected override void OnDestroy()
    {
        HideCrossPromo();
        base.OnDestroy();
    }

    private void ShowProgress(float share)
    {
        fillGiftBlue.Fill = fillGiftPink.Fill = share;
        textGiftBlue.Text = textGiftPink.Text = share.ToString("P0");
    }

    /// <summary>
    /// Leaves giftButton alone, so only the other two come and go.
    /// </summary>
    private void ShowButtons(bool shown) => nextButton.Object.ActiveSelf = girlMetaButton.Object.ActiveSelf = shown;
}
