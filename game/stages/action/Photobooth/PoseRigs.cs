namespace Runtime.Views.Photobooth;

/// <summary>
/// A figure's hands as a full-body solver offers them to a pose: each hand's reach for its goal, which it takes in
/// place and turn, and its elbow's keeping to its bend goal, each by a weight.
/// </summary>
public sealed class BipedIK : Component
{
    public TwoBoneRig? rightHand;
    public TwoBoneRig? leftHand;

    public static void Weigh(TwoBoneRig? hand, float position, float rotation, float bend)
    {
        if (hand == null)
            return;
        (hand.Weight, hand.RotationWeight, hand.HintWeight) = (position, rotation, bend);
    }
}

/// <summary>
/// A head's goal, on an object of its own. While that object is shown, the head goes there by
/// <see cref="positionWeight"/> and takes its turn by <see cref="rotationWeight"/>; hidden, it lets the head be.
/// </summary>
public sealed class HeadEffector : Component
{
    /// <summary>Carries the head to the goal.</summary>
    public required Rig reach;

    /// <summary>Turns the head as the goal would have it.</summary>
    public required Rig turn;

    public float positionWeight
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    public float rotationWeight
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    protected override void OnEnable() => Apply();

    protected override void OnDisable() => reach.Weight = turn.Weight = 0;

    private void Apply()
    {
        if (!IsRunning)
            return;
        (reach.Weight, turn.Weight) = (positionWeight, rotationWeight);
    }
}
