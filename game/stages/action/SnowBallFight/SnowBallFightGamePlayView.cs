namespace Runtime.Stages.SnowBallFight;

/// <summary>One wave of thugs, and the shot that frames it.</summary>
public struct JunkieGroup
{
    public required SceneObject groupRoot;

    /// <summary>Each inactive until its wave comes on, so that it registers then.</summary>
    public required List<SceneObject> junkies;

    public required VirtualCamera vcam;
}

/// <summary>Brings the waves on one after another, turns him to face each, and shows the hints of the first.</summary>
public sealed class SnowBallFightGamePlayView : MVCView
{
    private const int WaveShotPriority = 150;
    private const float FadeSeconds = 0.4f;
    private const float TurnSeconds = 1;
    private const float TapHintDelay = 0.5f;

    /// <summary>Above the thug's feet, where the tap marker points.</summary>
    private const float TapHintHeight = 0.7f;

    /// <summary>In the order that they come on.</summary>
    public required JunkieGroup[] junkieGroups;

    /// <summary>The man, hidden until the fight.</summary>
    public required SceneObject playerRoot;

    public required WidgetGroup shootTutorial;
    public required Widget tapTutorial;

    private Camera? _camera;
    private int _currentJunkieGroup;
    private readonly List<SceneObject> _currentActiveJunkies = [];
    private bool _someoneIsDown;
    private SceneObject? _hinted;

    public int CurrentJunkieGroup => _currentJunkieGroup;
    public IReadOnlyList<SceneObject> CurrentActiveJunkies => _currentActiveJunkies;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _camera = Camera.Main;
    }

    public void StartGamePlay()
    {
        shootTutorial.Object.ActiveSelf = true;
        shootTutorial.FadeTo(1, FadeSeconds);
        playerRoot.ActiveSelf = true;
        EnableNextGroup();
        StartRoutine(GameTime.After(TapHintDelay, PlaceTapHint));
    }

    public void EnableNextGroup()
    {
        _currentActiveJunkies.Clear();
        _currentActiveJunkies.AddRange(junkieGroups[_currentJunkieGroup].junkies);
        foreach (var junkie in _currentActiveJunkies)
            junkie.ActiveSelf = true;
        var middle = Vector3.Zero;
        foreach (var junkie in _currentActiveJunkies)
            middle += junkie.Position / _currentActiveJunkies.Count;
        for (var i = 0; i < junkieGroups.Length; i++)
            junkieGroups[i].vcam.Priority = i == _currentJunkieGroup ? WaveShotPriority : 0;
        _currentJunkieGroup += 1;
        var towards = (middle - playerRoot.Position) with { Y = 0 };
        if (towards.LengthSquared() > 0)
            playerRoot.RotateTo(Rotations.Looking(towards), TurnSeconds);
    }

    public void OnEnemyDied(SceneObject junkie)
    {
        _someoneIsDown = true;
        if (shootTutorial.Enabled)
        {
            shootTutorial.FadeTo(0, FadeSeconds).OnComplete(() => shootTutorial.Object.ActiveSelf = false);
            tapTutorial.Hide();
        }
        _currentActiveJunkies.Remove(junkie);
        if (_currentActiveJunkies.Count == 0 && _currentJunkieGroup < junkieGroups.Length)
            EnableNextGroup();
    }

    public void OnFail()
    {
        shootTutorial.Object.ActiveSelf = false;
        tapTutorial.Hide();
    }

    /// <summary>Over the wave's second thug. Once anyone is down the hint has had its say, and it stays away.</summary>
    private void PlaceTapHint()
    {
        if (_someoneIsDown || _currentActiveJunkies.Count < 2 || _camera == null)
            return;
        _hinted = _currentActiveJunkies[1];
        KeepTapHintOver(_hinted);
        tapTutorial.Object.ActiveSelf = true;
    }

    /// <summary>The shot may still be on its way to the wave, and he walks: the marker stays on him while it shows.</summary>
    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (_hinted != null && tapTutorial.Object.ActiveSelf)
            KeepTapHintOver(_hinted);
    }

    private void KeepTapHintOver(SceneObject junkie)
    {
        var seen = _camera!.WorldToScreen(junkie.Position + new Vector3(0, TapHintHeight, 0));
        if (tapTutorial.Parent?.FromScreen(new Vector2(seen.X, seen.Y)) is { } point)
            tapTutorial.AnchoredPosition +=
                point - new Vector2(tapTutorial.Object.LocalPosition.X, tapTutorial.Object.LocalPosition.Y);
    }
}

public sealed class SnowBallFightGamePlayMediator : SnowBallFightMediator<SnowBallFightGamePlayView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(SnowBallFightSignals.OnJunkieKnockedDown, view.OnEnemyDied);
        Listen(SnowBallFightSignals.StartFight, view.StartGamePlay);
        Listen(LevelSignals.StageFail, view.OnFail);
    }
}
