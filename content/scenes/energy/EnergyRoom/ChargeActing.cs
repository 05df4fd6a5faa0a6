/*
 * Reads the energy model each frame and shows it in two ways. The gait and the line change only
 * when the amount does, while the cells glide towards the new level.
 */
namespace Smitten.Content;

/// <summary>Has the room show the player's energy: in the battery's cells, and in the hero's gait and boasts.</summary>
internal sealed class ChargeActing(EnergyRoomRoot root, RechargeRoom room, Figure hero, Balloon balloon) : Component
{
    private const float CellsPerSecond = 9;
    private static readonly Color Unlit = 0x55487A;

    private IEnergyModel energy = null!;
    /// <summary>
    /// Null before the first frame, so that even an amount of 0 is acted on once.
    /// </summary>
    private int? acted;
    /// <summary>
    /// Counted in cells, with fractions.
    /// </summary>
    private float lit;

    protected override void OnCreate() => energy = root.typedContext.injectionBinder.GetInstance<IEnergyModel>();

    protected override void OnFrame()
    {
        var charge = (float)energy.EnergyAmount / energy.MaxEnergyAmount;
        if (acted != energy.EnergyAmount)
            Act(charge);
        acted = energy.EnergyAmount;

        lit = Scalar.MoveTowards(lit, charge * room.Cells.Length, CellsPerSecond * Clock.Delta);
        Color glow =
            charge > 0.6f ? 0x62F07E
            : charge > 0.3f ? 0xFFD23D
            : 0xFF5A5A;
        // At 3.4 the first three cells are full, the fourth is at 0.4 and the rest stay unlit.
        for (var i = 0; i < room.Cells.Length; i++)
            room.Cells[i].Tint = Color.Lerp(Unlit, glow, lit - i);
    }

    private void Act(float charge)
    {
        var (gait, line) = charge switch
        {
            <= 0 => (Clips.SadWalk, "energy.empty"),
            < 1 => (Clips.Walk.Keeping(new Pose().Face(Expression.Nervous)), "energy.low"),
            _ => (Clips.Run.Keeping(new Pose().Face(Expression.Grin)), "energy.full"),
        };
        hero.Animator.Play(gait);
        balloon.Label.Text = Terms.Text(line);
        balloon.Object.ActiveSelf = true;
    }
}
