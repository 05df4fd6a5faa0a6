namespace Runtime.Stages.SnowBallFight;

/// <summary>
/// One thug of a wave. He comes on when his wave does, turns to the man and trudges up to him; close enough, he winds
/// up a throw, and unless a snowball has knocked him down by then, he has won the fight. A stopped thug has lost it,
/// and neither goes down nor throws any more.
/// </summary>
public sealed class SnowBallFightJunkieView : MVCView
{
    private const float TurnSeconds = 1;
    private const float LatestStart = 1.5f;

    /// <summary>Metres a second.</summary>
    private const float MoveSpeed = 0.25f;

    /// <summary>How far short of the man he stops to throw.</summary>
    private const float Reach = 1;

    private const float WindUp = 0.2f;

    public readonly Signal<SceneObject> OnDied = new();
    public readonly Signal OnReachedToPlayer = new();

    /// <summary>The man.</summary>
    public required SceneObject targetToMove;

    public required Animator junkieAnimator;

    private Collider? _collider;
    private bool _isStopped;
    public bool hasDied;

    public bool IsStopped => _isStopped;

    protected override void OnCreate()
    {
        _collider = Object.AllInTree<Collider>().FirstOrDefault();
        if (_collider != null)
        {
            _collider.Collided += OnCollided;
            _collider.Entered += OnCollided;
        }
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        if (_collider != null)
        {
            _collider.Collided -= OnCollided;
            _collider.Entered -= OnCollided;
        }
        base.OnDestroy();
    }

    public void StartMoving()
    {
        if (hasDied)
            return;
        var start = Object.Position;
        var way = targetToMove.Position - start;
        Object.RotateTo(Rotations.Looking(way with { Y = 0 }), TurnSeconds);
        var stop = targetToMove.Position - Reach * way.Normalized();
        Object
            .MoveTo(stop, Vector3.Distance(start, stop) / MoveSpeed)
            .Eased(Ease.Linear)
            .Delayed(Chance.Range(0f, LatestStart))
            .OnStart(() => junkieAnimator.SetBool("IsWalking", true))
            .OnComplete(Arrived);
    }

    public void Stop()
    {
        _isStopped = true;
        if (hasDied)
            return;
        Tween.KillOn(Object);
        junkieAnimator.SetBool("IsWalking", false);
    }

    private void Arrived()
    {
        junkieAnimator.SetBool("IsWalking", false);
        junkieAnimator.SetTrigger("Fire");
        StartRoutine(
            GameTime.After(
                WindUp,
                () =>
                {
                    if (!hasDied && !_isStopped)
                        OnReachedToPlayer.Dispatch();
                }
            )
        );
    }

    /// <summary>A snowball's touch, whether it flies as a solid or as a trigger.</summary>
    private void OnCollided(Contact contact)
    {
        if (hasDied || _isStopped || contact.Other.Object.Get<Snowball>() == null)
            return;
        Die();
    }

    private void Die()
    {
        Object.AllInTree<ParticleEmitter>().FirstOrDefault()?.Play();
        hasDied = true;
        junkieAnimator.SetTrigger("Died");
        _collider?.Enabled = false;
        OnDied.Dispatch(Object);
        Tween.KillOn(Object);
    }
}

public sealed class SnowBallFightJunkieMediator : SnowBallFightMediator<SnowBallFightJunkieView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        SnowBallFightSignals.RegisterJunkie.Dispatch(view.Object);
        Listen(view.OnDied, SnowBallFightSignals.OnJunkieKnockedDown.Dispatch);
        Listen(view.OnReachedToPlayer, SnowBallFightSignals.OnJunkieRechedPlayer.Dispatch);
        Listen(SnowBallFightSignals.StopAllJunkies, view.Stop);
        view.StartMoving();
    }
}
