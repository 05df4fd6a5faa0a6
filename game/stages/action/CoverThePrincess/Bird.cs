namespace Runtime.Stages.CoverThePrincess;

/// <summary>One bird, which crosses the sky once and lets go once or twice on the way.</summary>
public sealed class Bird : Component
{
    private const float EarliestDrop = 0.2f;
    private const float LatestDrop = 0.8f;

    public required Template<Shit> prefShit;

    private Tween? _moveTween;
    private Tween? _delayTween;
    private Tween? _delayTween2;
    private SceneObject _root = null!;

    /// <param name="spawnPointDirection">1 for a bird from the left, which flies towards +x; 0 from the right.</param>
    /// <param name="root">Where its droppings go, so that they fall on after it is gone.</param>
    public void Init(Vector3 startPos, Vector3 finishPos, int spawnPointDirection, float flyDuration, SceneObject root)
    {
        _root = root;
        Object.LocalPosition = startPos;
        Object.LocalEuler = new Vector3(0, spawnPointDirection == 1 ? 90 : -90, 0);
        _moveTween = Object.LocalMoveTo(finishPos, flyDuration).Eased(Ease.Linear).OnComplete(Object.Destroy);
        _delayTween = Tween.After(Chance.Range(EarliestDrop, LatestDrop) * flyDuration, Drop, this);
        if (Chance.Range(0, 2) == 0)
            _delayTween2 = Tween.After(Chance.Range(EarliestDrop, LatestDrop) * flyDuration, Drop, this);
    }

    protected override void OnDestroy()
    {
        _moveTween?.Kill();
        _delayTween?.Kill();
        _delayTween2?.Kill();
    }

    private void Drop()
    {
        var dropping = prefShit.Instantiate(_root);
        (dropping.Object.Position, dropping.Object.Rotation) = (Object.Position, Quaternion.Identity);
    }
}

/// <summary>A dropping: it falls straight down and is gone at the first thing it meets.</summary>
public sealed class Shit : Component
{
    /// <summary>Metres a second.</summary>
    public required float fallSpeed;

    private bool _hasLanded;

    protected override void OnCreate() => Object.Require<Collider>().Collided += OnCollided;

    protected override void OnDestroy() => Object.Require<Collider>().Collided -= OnCollided;

    protected override void OnFrame() => Object.Position += new Vector3(0, -fallSpeed * Clock.Delta, 0);

    private void OnCollided(Contact contact)
    {
        if (_hasLanded)
            return;
        _hasLanded = true;
        contact.Other.Object.Get<IHittable>()?.Hit();
        Object.Destroy();
    }
}
