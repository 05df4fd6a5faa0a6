namespace Runtime.Views.Screens;

/// <summary>The popup that offers a bonus level, with a slideshow of its pictures.</summary>
public sealed class VipLevelScreensView : ScreenView
{
    public readonly Signal WatchRewardClicked = new();
    public readonly Signal NoThanksClicked = new();

    public required Button btnWatchReward;
    public required Button btnNoThanks;
    public required Label txtHeader;
    public required float noThanksButtonHideDuration;

    /// <summary>Runs through the pictures.</summary>
    public required Image slideImage1;

    /// <summary>Keeps the second picture.</summary>
    public required Image slideImage2;
    public required float waitDuration;
    public required float slideDuration;

    /// <summary>Covers each change of picture.</summary>
    public required WidgetGroup transition;

    private Texture[] _pics = [];
    private int _lastImageIndex;

    public void Init(string header, Texture[] pics)
    {
        (_pics, _lastImageIndex, transition.Alpha) = (pics, 0, 0);
        (slideImage1.Texture, slideImage2.Texture) = (pics[0], pics[1]);
        txtHeader.Text = Localization.GetTranslation(header);
        Withhold(btnNoThanks.Object, noThanksButtonHideDuration);
        btnWatchReward.Clicked += OnClick_WatchReward;
        btnNoThanks.Clicked += OnClick_NoThanks;
        AwaitNextPicture();
    }

    public void OnClick_WatchReward() => WatchRewardClicked.Dispatch();

    public void OnClick_NoThanks() => NoThanksClicked.Dispatch();

    // Each step of the slideshow starts the next when it ends, so the show keeps no state or count of its own.
    private void AwaitNextPicture() =>
        transition.FadeTo(1, slideDuration).Delayed(waitDuration).OnComplete(ShowNextPicture);

    private void ShowNextPicture()
    {
        _lastImageIndex = (_lastImageIndex + 1) % _pics.Length;
        slideImage1.Texture = _pics[_lastImageIndex];
        transition.FadeTo(0, slideDuration).OnComplete(AwaitNextPicture);
    }
}

public sealed class VipLevelScreensMediator : ScreenMediator<VipLevelScreensView>
{
    [Inject]
    public required IVipLevelListModel VipLevelListModel { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(view.WatchRewardClicked, LevelSignals.OpenVipLevelRequest.Dispatch);
        Listen(view.NoThanksClicked, () => Close());
        var (level, entry) = (PlayerModel.CurrentLevel, PlayerModel.VipEntryIn(VipLevelListModel));
        view.Init(VipLevelListModel.GetVipLevelHeader(level, entry), VipLevelListModel.GetVipLevelPics(level, entry));
    }
}
