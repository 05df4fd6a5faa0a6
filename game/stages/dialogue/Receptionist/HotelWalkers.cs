namespace Runtime.Entity.Stages.Receptionist;

/// <summary>Walks through its points in order, easing in and out, with its animator's "Walk" on while it goes.</summary>
public abstract class HotelWalker : Component
{
    public required SceneObject[] pathTransforms;

    private Animator _animator = null!;

    public void Walk(float walkDuration)
    {
        _animator.SetBool("Walk", true);
        Object
            .FollowPath(pathTransforms.Select(point => point.Position), walkDuration)
            .Eased(Ease.InOutCubic)
            .OnComplete(() => _animator.SetBool("Walk", false));
    }

    protected override void OnCreate() => _animator = Object.Require<Animator>();
}

public sealed class HotelMale : HotelWalker;

public sealed class HotelFemale : HotelWalker;
