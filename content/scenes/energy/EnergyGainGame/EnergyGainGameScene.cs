/*
 * Lays out a run along a pier: the hero carries the runner view, which receives the road, cameras,
 * seats and progress bar it works with. Ahead of him lie three stretches, each with three pairs of
 * gifts and then a guest. AddGuest ties a guest to her gifts and to the runner through a
 * CollectableGirl, so the view must exist before the loop that adds them. Past the pier's end
 * stand the chairs and the throne.
 */
using Runtime.Entity.EnergyGainGame;
using Runtime.Views.EnergyGainGame;

namespace Smitten.Content;

public sealed class EnergyGainGameScene : SceneScript
{
    /// <summary>
    /// Divided by the road's length below, so the view gets a share of the road per second: 0.05 if
    /// the road were 88 m long.
    /// </summary>
    private const float MetresPerSecond = 4.4f;
    /// <summary>
    /// How far the cursor may go either side of the bar's middle. The bar is 2 * 320 + 40 = 680
    /// wide, which leaves 20 spare at each end.
    /// </summary>
    private const float BarTravel = 320;

    // Metres along the road. The first gift comes as the steering hint goes.
    private const float FirstGift = 13;
    private const float BetweenGifts = 5.5f;
    private const float LastGiftToGuest = 5.5f;
    /// <summary>
    /// From one guest's first gift to the next one's. Gifts and guest take up 2 * 5.5 + 5.5 = 16.5
    /// m of it, so 7 m of empty road follow each guest; a longer row in GoodSides eats into that.
    /// </summary>
    private const float BetweenGuests = 23.5f;

    /// <summary>For each guest, the side on which each of her good gifts lies.</summary>
    private static readonly string[] GoodSides = ["LRR", "LRL", "RLR"];

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new EnergyGainGameRoot());
        var pier = scene.Add(new PartyPier());
        var hero = scene.Add(Cast.Hero());
        RunnerActing.Host(hero, scene);
        // Reaches from the ground to 1.7 m: the ends of its axis, at 0.3 and 1.4, plus the radius.
        hero.Object.Add(Collider.Capsule(new(0, 0.3f, 0), new(0, 1.4f, 0), 0.3f).AsTrigger());
        // Children of the hero, so these points move along with him; a negative z is behind his
        // back.
        SceneObject ByHero(string name, double x, double z) => hero.Object.AddChild(name).Placed(x, 0, z);

        scene.Brain(blendTime: 1.4f);
        // The road and party shots ride on this dolly. The throne shot does not, and stays where
        // it is put.
        var dolly = scene.Add(new RoadDolly(hero.Object));
        var bar = Widgets.Bar(2 * BarTravel + 40, 64, Hue.Rose).At(Anchor.Top).In(scene.Hud);
        Widgets.Icon(Stickers.Crown, 124).At(Anchor.Right, 56, 10).In(bar);

        var view = hero.Object.Add(
            new EnergyGainGameRunnerView
            {
                road = PartyPier.Road,
                runnerMoveSpeed = MetresPerSecond / PartyPier.Road.Length,
                runLerpMultiplier = 10,
                sideMoveLimit = 0.85f,
                sideMoveMultiplier = 4.5f,
                girlsFollowPoints =
                [
                    ByHero("follow", -0.55, -0.9),
                    ByHero("follow", 0.55, -0.9),
                    ByHero("follow", 0, -2.3),
                ],
                leftPoint = ByHero("left", -0.6, -0.3),
                rightPoint = ByHero("right", 0.6, -0.3),
                chairs = [.. PartyDeck.Chairs.Select(chair => Seat(scene, chair.X, chair.Z, chair.Yaw))],
                kingChair = Seat(scene, 0, PartyDeck.ThroneZ, 180),
                progressBar = bar.Widget,
                pbInViewPos = -120,
                pbOutOfViewPos = 120,
                imgProgressBar = bar.Fill,
                rectCursor = Widgets.Icon(Emoji.Cool, 104).In(bar).Widget,
                moveLimit = BarTravel,
                tutorial = SteeringHint().In(scene.Hud).Object,
                txtStartCounter = Countdown(scene.Hud),
                roadCam = scene
                    .Shot("road")
                    .Framing(Vectors.Up, from: new(0, 3.7f, -6.2f), height: 6.6f, up: 0.34f)
                    .In(dolly),
                jackpotCam = scene
                    .Shot("party")
                    .Framing(Vectors.Up, from: new(0, 2.8f, -6.4f), height: 6, up: 0.38f)
                    .In(dolly),
                throneCam = scene
                    .Shot("throne")
                    .Framing(
                        new(0, 1, PartyPier.EndZ + (float)PartyDeck.ThroneZ),
                        pier.ThroneView.Position,
                        height: 7.4f,
                        up: 0.5f
                    ),
            }
        );
        // One guest for each entry in GoodSides; PartyGuests.All needs at least as many.
        for (var i = 0; i < GoodSides.Length; i++)
            AddGuest(scene, view, i);
    }

    private static void AddGuest(Scene scene, EnergyGainGameRunnerView runner, int index)
    {
        // The three stretches start at 13, 36.5 and 60 m.
        var start = FirstGift + index * BetweenGuests;
        // The index shifts the kinds, so each guest's row opens with a different gift: kinds 0, 1,
        // 2 for the first, then 1, 2, 3, where 3 wraps round to 0. ToArray matters: a lazy query
        // would add new gifts to the scene each time it was read.
        var gifts = GoodSides[index]
            .Select((side, i) => scene.Add(Gifts.Pair(index + i, isGoodOnLeft: side == 'L')))
            .ToArray();
        for (var i = 0; i < gifts.Length; i++)
            gifts[i].Object.Position = PartyPier.Beside(start + i * BetweenGifts);

        // All three share the picture with the whole pier, and none comes close.
        var guest = scene.Add((PartyGuests.All[index] with { Detail = Detail.Extra }).Enter());
        // Guests alternate sides, and each is turned 20 degrees from facing straight back down the
        // road: yaw 200, 160, 200.
        var side = index % 2 == 0 ? 1 : -1;
        // For the first guest 13 + 2 * 5.5 + 5.5 = 29.5 m.
        guest.Object.Position = PartyPier.Beside(
            start + (gifts.Length - 1) * BetweenGifts + LastGiftToGuest,
            side * 1.55
        );
        guest.Object.Euler = new Vector3(0, 180 + side * 20, 0);
        scene.Add(
            new CollectableGirl
            {
                energyGainGameRunnerView = runner,
                girl = RunnerActing.Guest(guest),
                collectables = gifts,
            }
        );
    }

    /// <summary>
    /// Here z counts from the pier's end, not from the start of the road. The chair's own object
    /// doubles as the point to sit on.
    /// </summary>
    private static Chair Seat(Scene scene, double x, double z, double yaw)
    {
        var spot = scene.Root.AddChild("chair").Placed(x, 0, PartyPier.EndZ + z, yaw);
        return spot.Add(new Chair { sitPoint = spot });
    }

    private static Widget SteeringHint() =>
        Widgets
            .Layer("tutorial")
            .Holding(
                Widgets.Header("runner.prompt").At(Anchor.Top, 0, -290),
                Widgets.Hand(Gesture.Sway(230)).At(Anchor.Bottom, 0, 330),
                Widgets.Toast("runner.steer").At(Anchor.Bottom, 0, 90)
            );

    private static Label Countdown(Canvas hud) =>
        Widgets.Label("", 480).Outlined().Tinted(Palette.Gold).Named("txtStartCounter").At(0, 420).In(hud);
}
