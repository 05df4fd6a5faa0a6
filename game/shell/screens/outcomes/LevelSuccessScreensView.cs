namespace Runtime.Views.Screens;

public sealed class LevelSuccessScreensView : LevelScreenView
{
    /// <summary>The first Next after this level leads to the cabins, so that nobody misses them.</summary>
    private const int CabinsLevel = 12;
    private const string CabinsSeenKey = "ButtonGirlClicked";
    private const float FillSeconds = 1;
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

    /// <summary>How a reward for him is presented.</summary>
    public required GiftMeter giftBlue;

    /// <summary>How a reward for her is presented.</summary>
    public required GiftMeter giftPink;

    private int m_currentLevel;

    /// <param name="level">The level that was just completed.</param>
    public override void Init(int level)
    {
        base.Init(m_currentLevel = level);
        var emoji = rectEmoji.Object;
        (emoji.LocalEuler, emoji.LocalScale) = (new Vector3(0, 0, 180), new Vector3(0.01f));
        emoji.LocalRotateTo(Vector3.Zero, emojiAnimTime);
        emoji
            .ScaleTo(1, emojiAnimTime)
            .OnComplete(() => emoji.ScaleTo(1.1f, 0.5f).Eased(Ease.Linear).Looped(Tween.Forever, LoopStyle.Yoyo));
    }

    public void SetAchievement(AchievementVo entry, float fraction)
    {
        ShowButtons(false);
        (giftBlue.Object.ActiveSelf, giftPink.Object.ActiveSelf) = (entry.isMale, !entry.isMale);
        (entry.isMale ? giftBlue : giftPink).Fill(entry, fraction, FillSeconds);
        Tween.After(
            ButtonsDelay,
            () =>
            {
                if (fraction > 0.99f)
                    ShowAchievementWindow.Dispatch();
                ShowButtons(true);
            },
            this
        );
    }

    public void BtnNext()
    {
        if (m_currentLevel == CabinsLevel && !SaveFile.Load(CabinsSeenKey, false))
        {
            ButtonGirls();
            return;
        }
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
        SaveFile.Save(CabinsSeenKey, true);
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

    protected override void OnDestroy()
    {
        HideCrossPromo();
        base.OnDestroy();
    }

    private void ShowButtons(bool shown) => nextButton.Object.ActiveSelf = girlMetaButton.Object.ActiveSelf = shown;
}
