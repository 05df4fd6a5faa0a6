namespace Smitten.Content;

/// <summary>All five gifts in one hand, hidden. Whichever is shown stays upright, with its best side to the front.</summary>
internal sealed class HeldGifts : Component
{
    private static readonly Dictionary<EGiftType, Shape> Models = Enum.GetValues<EGiftType>()
        .ToDictionary(gift => gift, gift => Props.Gift(gift).Scaled(0.85));

    private readonly Figure holder;
    private readonly Dictionary<EGiftType, SceneObject> gifts = [];

    public HeldGifts(Figure holder, Side hand)
    {
        this.holder = holder;
        holder.Holding(new SceneObject("gifts").Add(this).Object, hand, HandShape.Cup);
        foreach (var (gift, model) in Models)
            (gifts[gift] = Object.AddChild(model.ToObject(gift.ToString()))).ActiveSelf = false;
    }

    /// <summary>The right hand, palm up beside the chest.</summary>
    public static Pose Presenting { get; } = Palm(-0.01, -0.19, 0.25);

    protected override FramePhase Phase => FramePhase.Effects;

    public SceneObject this[EGiftType gift] => gifts[gift];

    /// <summary>The right hand, palm up, so far from its shoulder.</summary>
    public static Pose Palm(double outward, double up, double forward) =>
        new Pose().Hand(
            Side.Right,
            At.Shoulder,
            outward,
            up,
            forward,
            HandShape.Cup,
            Way.Up,
            Way.Forward + 0.5f * Way.In
        );

    /// <summary>Sends a double of the gift on show tumbling to a place.</summary>
    public void Throw(Vector3 to)
    {
        const float Seconds = 0.95f;
        var (gift, held) = gifts.First(each => each.Value.ActiveSelf);
        var thrown = holder.Object.Parent!.AddChild(Models[gift].ToObject("thrown gift"));
        thrown.PlaceAt(held);
        thrown.JumpTo(to, height: 0.95f, Seconds);
        thrown.LocalRotateTo(thrown.LocalEuler with { Z = 720 }, Seconds, Turn.Full).Eased(Ease.Linear);
    }

    protected override void OnFrame() => Object.Rotation = holder.Object.Rotation;
}
