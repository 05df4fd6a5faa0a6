/*
 * Adds spoken reactions to the dinner without touching its rules. The constructor makes the
 * balloons and the header and schedules two opening lines; Follow then subscribes to the dishes,
 * the cameras and the UI, and without that call nothing after the opening is said.
 */
using Runtime.Entity.Stages.ServeDinner;
using Runtime.Stages.ServeDinner;

namespace Smitten.Content;

/// <summary>What the stage says around the rules: the goal, her running commentary on his service, and her verdict.</summary>
internal sealed class DinnerTalk
{
    private readonly Figure her;
    private readonly Aside remark;
    private readonly Aside host;
    private readonly Label header;
    private readonly ParticleEmitter hearts;
    private int misses;

    public DinnerTalk(Scene scene, Figure her, Figure theo)
    {
        this.her = her;
        header = Widgets.Header("serveDinner.goal").In(scene.Hud);
        remark = new Aside(Widgets.Balloon(her).In(scene.Hud));
        host = new Aside(Widgets.Balloon(theo).In(scene.Hud));
        hearts = her.Crown.Emits(Particles.Hearts);
        host.Say("serveDinner.arrive", after: 0.4f, seconds: 1.6f);
        // His line runs from 0.4 to 2.0 seconds, so hers at 2.1 does not overlap it.
        remark.Say("serveDinner.wait", after: 2.1f, seconds: 1.8f);
    }

    public void Follow(
        ServeDinnerUIHandlerView ui,
        ServeDinnerCameraHandlerView cameras,
        IReadOnlyList<DragDropItem> dishes
    )
    {
        cameras.FocusedToTable.AddListener(() => header.Text = Terms.Text("serveDinner.header"));
        foreach (var dish in dishes)
        {
            dish.WrongSlot.AddListener(Wince);
            dish.PlacedItem.AddListener(() => Enjoy(dish));
        }
        ui.PlacedAllItems.AddListener(() => header.Widget.ShrinkAway(0.2f));
        cameras.FocusedToGirlView.AddListener(Verdict);
    }

    private void Wince()
    {
        her.Face.Show(Expression.Doubt);
        // The count goes up after the test, so the first miss says "wrong", the second "missed",
        // and so on in turn.
        remark.Say(misses++ % 2 == 0 ? "serveDinner.wrong" : "serveDinner.missed", 1.6f);
    }

    private void Enjoy(DragDropItem dish)
    {
        her.Face.Show(Expression.Smile);
        // The key ends in the card's object name, which DinnerTray takes from Dish.Name: the steak
        // asks for serveDinner.steak. A new dish needs a text to match.
        remark.Say($"serveDinner.{dish.Object.Name}", 1.4f);
    }

    private void Verdict()
    {
        her.Face.Show(Expression.Grin);
        hearts.Play();
        remark.Say("serveDinner.done", after: 0.3f, seconds: 3);
    }
}
