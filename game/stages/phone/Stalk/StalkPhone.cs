namespace Runtime.Stages.Stalk;

/// <summary>Her feed, liked from its last page to its first. It is held still on the post whose turn it is.</summary>
public sealed class StalkPhoneView : StalkPartView
{
    private const float IdleSeconds = 3;

    public readonly Signal OnPostLike = new();
    public readonly Signal OnAllPostsLiked = new();

    public required Widget swipeDownTutorial;
    public required Widget doubleTapTutorial;
    public required PageScroll _pageScroll;

    private Post[] _posts = [];
    private double _lastInputTime;
    private int _expectedPostIndexToBeLiked;
    private bool _hasLearnedSwipeDown;

    private bool IsOnExpectedPost => _pageScroll.CurrentPage == _expectedPostIndexToBeLiked;

    public override void OnLevelStart()
    {
        (_lastInputTime, _pageScroll.DragLocked) = (Clock.Time, true);
        _pageScroll.PageChanged += OnPanelChanged;
        foreach (var (index, post) in _posts.Index())
            post.clickDetectButton.Interactable = index == _pageScroll.CurrentPage;
        StartRoutine(PostTutorial());
    }

    public override void OnLevelSuccess()
    {
        StopRoutines();
        ShowHint(null);
    }

    // The stage may start in the root's first frame, which comes before this view's.
    protected override void OnCreate()
    {
        base.OnCreate();
        _posts = [.. _pageScroll.Content.Object.AllInTree<Post>()];
        _expectedPostIndexToBeLiked = _posts.Length - 1;
        foreach (var post in _posts)
            post.OnLiked.AddListener(OnPostLiked);
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed)
            _lastInputTime = Clock.Time;
    }

    private void OnPanelChanged() => _pageScroll.DragLocked = IsOnExpectedPost;

    private void OnPostLiked()
    {
        _expectedPostIndexToBeLiked--;
        // Counting him as idle shows the hint to swipe at once.
        if (!_hasLearnedSwipeDown || _expectedPostIndexToBeLiked == 0)
            _lastInputTime = Clock.Time - IdleSeconds;
        _hasLearnedSwipeDown = true;
        OnPostLike.Dispatch();
        // Posts are liked one each, from the last to the first, so the index tells how many are left: no count kept.
        if (_expectedPostIndexToBeLiked < 0)
            OnAllPostsLiked.Dispatch();
        else
            _posts[_expectedPostIndexToBeLiked].clickDetectButton.Interactable = true;
        OnPanelChanged();
    }

    private IEnumerator<Wait> PostTutorial()
    {
        Tween.After(1.5f, () => ShowHint(doubleTapTutorial), this);
        yield return Wait.Seconds(IdleSeconds);
        while (Enabled)
        {
            var isIdle = Clock.Time - _lastInputTime >= IdleSeconds;
            ShowHint(
                !isIdle ? null
                : IsOnExpectedPost ? doubleTapTutorial
                : swipeDownTutorial
            );
            if (!isIdle && _expectedPostIndexToBeLiked == 0)
                yield break;
            yield return Wait.Frame;
        }
    }

    private void ShowHint(Widget? hint)
    {
        swipeDownTutorial.Object.ActiveSelf = hint == swipeDownTutorial;
        doubleTapTutorial.Object.ActiveSelf = hint == doubleTapTutorial;
    }
}

public sealed class StalkPhoneMediator : StalkPartMediator<StalkPhoneView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(view.OnPostLike, stalkSignals.PageLiked.Dispatch);
        Listen(view.OnAllPostsLiked, stalkSignals.AllPagesLiked.Dispatch);
    }
}
