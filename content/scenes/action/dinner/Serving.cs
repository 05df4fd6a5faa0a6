namespace Smitten.Content;

/// <summary>
/// The kitchen is quick tonight: the dish she approves of swoops in from the side of her close-up and lands on her
/// plate. The gold-leaf salad lands in a shower of glitter, and goes on glinting.
/// </summary>
internal sealed class Serving
{
    private const float Seconds = 0.55f;

    private static readonly ParticleStyle Shower = Particles.Sparkles with
    {
        Colors = [Palette.Gold, Color.White, 0xFFE27A],
        Burst = 26,
        Speed = (0.2f, 0.7f),
        Size = (0.02f, 0.05f),
        Area = new(0.16f, 0.04f, 0.16f),
    };

    private readonly Dictionary<string, SceneObject> dishes = [];
    private readonly SceneObject plate;
    private readonly VirtualCamera shot;
    private readonly ParticleEmitter glitter;
    private readonly ParticleEmitter glinting;

    public Serving(TableForTwo table, VirtualCamera shot)
    {
        this.shot = shot;
        plate = table.Bistro.TableTop.AddChild(new SceneObject("her place").Placed(-0.22, 0.02, 0.06));
        dishes["margherita"] = Dish(Props.Margherita().Scaled(0.85), "margherita");
        dishes["salad"] = Dish(Props.GoldenSalad().Scaled(0.9), "salad");
        glitter = plate.Emits(Shower, at: new(0, 0.12f, 0));
        glinting = dishes["salad"].Emits(Particles.SparkleStream.Scaled(0.5f) with { Rate = 10 }, at: new(0, 0.14f, 0));
    }

    /// <summary>Brings the dish of this name, if the kitchen makes it.</summary>
    public void Bring(string dish)
    {
        if (!dishes.TryGetValue(dish, out var served))
            return;
        Swoop(served, 0.35f);
        if (dish == "salad")
            Tween.After(0.35f + Seconds, Glitter, served);
    }

    private SceneObject Dish(Shape model, string name)
    {
        var dish = plate.AddChild(model.ToObject(name));
        dish.ActiveSelf = false;
        return dish;
    }

    /// <summary>From beyond the right of the shot, in a low arc, as a waiter's arm would bring it.</summary>
    private void Swoop(SceneObject dish, float delay) =>
        Tween.After(
            delay,
            () =>
            {
                dish.ActiveSelf = true;
                dish.Position = plate.Position + shot.Object.Right * 0.75f + new Vector3(0, 0.22f, 0);
                dish.JumpTo(plate.Position, height: 0.1f, Seconds).Eased(Ease.OutQuad);
            },
            dish
        );

    private void Glitter()
    {
        glitter.Play();
        glinting.Play();
    }
}
