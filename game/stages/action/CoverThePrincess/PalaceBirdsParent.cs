namespace Runtime.Stages.CoverThePrincess;

/// <summary>Sends birds across the sky one after another, from either side, until she reaches the palace.</summary>
public sealed class PalaceBirdsParentView : MVCView
{
    /// <summary>Its own children, so that their local places are places in its space.</summary>
    public required SceneObject[] rightPoints;

    public required SceneObject[] leftPoints;
    public required Template<Bird> prefBird;

    /// <summary>Seconds that a flight takes at the least, despite the name.</summary>
    public required float minFlySpeed;

    /// <summary>Seconds that a flight takes at the most, despite the name.</summary>
    public required float maxFlySpeed;

    /// <summary>Metres, sideways.</summary>
    public required float flyDistance;

    /// <summary>Seconds between two birds.</summary>
    public required float minRate;

    public required float maxRate;

    private float _nextSpawnTime;
    private ESpawnerState _spawnerState;

    public enum ESpawnerState
    {
        None = 0,
        Idle = 1,
        Waiting = 2,
    }

    public ESpawnerState State => _spawnerState;

    public void Init() => _spawnerState = ESpawnerState.None;

    public void StartSpawningBirds() => _spawnerState = ESpawnerState.Idle;

    public void StopSpawningBirds() => _spawnerState = ESpawnerState.None;

    protected override void OnFrame()
    {
        switch (_spawnerState)
        {
            case ESpawnerState.Idle:
                SpawnBird();
                break;
            case ESpawnerState.Waiting:
                _nextSpawnTime -= Clock.Delta;
                if (_nextSpawnTime <= 0)
                    _spawnerState = ESpawnerState.Idle;
                break;
        }
    }

    private void SpawnBird()
    {
        _spawnerState = ESpawnerState.Waiting;
        var side = Chance.Range(0, 2);
        var points = side == 1 ? leftPoints : rightPoints;
        var point = points[Chance.Range(0, points.Length)];
        var bird = prefBird.Instantiate(Object);
        (bird.Object.Position, bird.Object.Rotation) = (point.Position, Quaternion.Identity);
        var flyDuration = Chance.Range(minFlySpeed, maxFlySpeed);
        var start = point.LocalPosition;
        var finish = start + new Vector3(flyDistance * (side == 1 ? 1 : -1), 0, 0);
        bird.Init(start, finish, side, flyDuration, Object.Parent!);
        _nextSpawnTime = Chance.Range(minRate, maxRate);
    }
}

public sealed class PalaceBirdsParentMediator : CoverThePrincessMediator<PalaceBirdsParentView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(CoverThePrincessSignals.ShowedGirlBalloon, view.StartSpawningBirds);
        Listen(CoverThePrincessSignals.PrincessArrivedToPalace, view.StopSpawningBirds);
        view.Init();
    }
}
