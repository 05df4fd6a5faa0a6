/*
 * Wires the fitting room and the till to one ShoppingLevelView, which holds the state that the
 * rest of the scene reads. Build places the characters, terminal and HUD first, because the view
 * is constructed from their animators, objects and positions. Input then goes one way, from tile,
 * confirm and key buttons into the view's methods, and reactions come back through WhenSo
 * conditions on its fields. A position in Wardrobe is the shared outfit number: Rack, the view's
 * clothesOnBoy, the verdict terms and the posters all depend on that order.
 */
using Runtime.Root;
using Runtime.Views.Shopping;

namespace Smitten.Content;

/// <summary>
/// The princess takes him shopping before he meets her parents: he stands before the shop's mirror, each outfit goes
/// on him at a tap, and she gives her verdict on the one he settles on. The right one goes to the till, where he pays
/// by card at the terminal.
/// </summary>
public sealed class ShoppingScene : SceneScript
{
    /// <summary>He shows off each outfit as it goes on.</summary>
    private const string TryOn = "TryOn";

    /// <summary>What hangs on him, in the order that the rules number them: his own clothes first.</summary>
    private static readonly string[] Wardrobe = ["default", "guard", "butler", "prince", "sport", "coronation"];

    /// <summary>Along the rack, left to right: the outfit, whether it is right, and whether it costs an advert.</summary>
    private static readonly (int Outfit, bool IsTrue, bool IsRewarded)[] Rack =
    [
        (1, false, false),
        (4, false, false),
        (3, true, false),
        (2, false, false),
        (5, true, true),
    ];

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new ShoppingRoot());
        var shop = scene.Add(new ClothesShop());
        // This animator also goes to the view as animatorBoy. Only TryOn is triggered from this
        // class, when a tile is tapped.
        var theo = scene
            .Add(Cast.Hero())
            .StandingAt(shop.FittingSpot)
            .Playing(
                new Controller()
                    .Offset()
                    .Trigger("FistPump", Clips.FistPump)
                    .Trigger("Sad", Clips.Sad)
                    .Trigger(TryOn, Clips.ThumbsUp)
            );
        // The outfits go on before the view is made, since clothesOnBoy looks up each Wardrobe
        // name on him, and guard, butler and coronation come from this loop.
        foreach (var outfit in ShopOutfits.All)
            theo.AddOutfit(outfit);
        theo.LookingAtCamera();
        var her = scene
            .Add(Cast.Princess())
            .StandingAt(shop.HerSpot, Clips.IdleArmsFolded)
            .Playing(new Controller().Trigger("Yes", Clips.Delighted).Trigger("No", Clips.Facepalm))
            .LookingAt(theo.Eyes);

        var assistant = scene.Add(Cast.Extra(6)).StandingAt(shop.BehindTill).LookingAtCamera();
        assistant.Face.Show(Expression.Smile, 0.8f);
        var terminal = new CardTerminal(shop.Terminal);
        var opening = Widgets.Balloon(her, "shopping.her").In(scene.Hud);
        var verdict = new Aside(Widgets.Balloon(her).In(scene.Hud));
        var confirm = Widgets.Button("btnConfirm", "shopping.confirm").At(Anchor.Bottom, 0, 120).Pulsing();
        // Made in Rack's order, which the click wiring below relies on when it zips the two
        // together.
        var tiles = Rack.Select(Tile).ToArray();
        var selection = Widgets
            .Layer("clothes")
            .Holding(Widgets.Header("shopping.header"), Widgets.Row(10, tiles).At(Anchor.Bottom, 0, 410))
            .In(scene.Hud);
        // A sibling of the clothes layer, not its child, so the view can show or hide the two
        // separately.
        confirm.In(scene.Hud);

        var payment = Widgets.Layer("payment").In(scene.Hud);
        Widgets.Header("shopping.pin").In(payment);
        // Cap 4 is the "5", in the second column of the second row, so the hint points at the
        // middle of the digits.
        var hand = Widgets.Hand(Gesture.Tap).Over(terminal.KeyCaps[4], 40, -60).In(payment);
        // Both layouts hold one button per cap in the caps' order, and both are wired alike
        // further down.
        var (groupA, groupB) = (KeyButtons("keys A", terminal), KeyButtons("keys B", terminal));
        groupA.In(payment);
        groupB.In(payment);

        // The terminal shot is measured along the display's own axes, so it keeps square to the
        // leaning face. The display is turned half round, its Forward pointing into the terminal,
        // which is why the camera backs off by subtracting Forward.
        var view = scene.Add(
            new ShoppingLevelView
            {
                camDefault = scene
                    .Shot("the shop")
                    .Framing(new Vector3(0.2f, 1.15f, -1.2f), from: new Vector3(-1.0f, 1.8f, 3.0f), 4.8f, up: 0.53f),
                camFocusBoy = scene
                    .Shot("the mirror")
                    .Framing(
                        shop.FittingSpot.Position + new Vector3(-0.45f, 0.95f, 0.2f),
                        from: shop.FittingSpot.Position + new Vector3(-0.6f, 1.25f, 4.1f),
                        3.3f,
                        up: 0.62f
                    ),
                camFocusCheckout = scene
                    .Shot("the till")
                    .Framing(
                        shop.Terminal.Position + new Vector3(0.15f, 0.3f, -0.2f),
                        from: shop.Terminal.Position + new Vector3(-0.35f, 0.5f, 1.3f),
                        1.3f,
                        up: 0.4f
                    ),
                camFocusPOS = scene
                    .Shot("the terminal")
                    .Framing(
                        terminal.KeyCaps[4].Position + terminal.Display.Up * 0.025f,
                        from: terminal.KeyCaps[4].Position
                            + terminal.Display.Up * 0.02f
                            - terminal.Display.Forward * 0.34f,
                        0.3f
                    ),
                animatorBoy = theo.Animator,
                particleSuccess = theo.Object.Emits(Particles.Confetti, new Vector3(0, 0.2f, 0.3f)),
                textGirl = opening.Object,
                buttonGroup_A = groupA.Object,
                buttonGroup_B = groupB.Object,
                objHair = theo.Hairs[0],
                clothesOnBoy = [.. Wardrobe.Select(theo.Outfit)],
                levelCostume = 1,
                rectPayment = payment.Object,
                rectClotheSelection = selection.Object,
                buttonConfirm = confirm.Object,
                objCreditCard = terminal.CreditCard,
                textPin = terminal.Pin,
            }
        );
        scene.Brain(blendTime: 0.8f);

        var puff = theo.Object.Emits(Particles.Sparkles, new Vector3(0, 1.1f, 0.1f));
        var dismay = her.Crown.Emits(Particles.Heartbreak);
        // Negative z is towards the customer here, as the display's forward runs into the casing.
        var approved = terminal.Display.Emits(Particles.Sparkles.Scaled(0.3f), new Vector3(0, 0, -0.01f));
        // Tile and entry are paired by position: the third tile carries (3, true, false), so it
        // puts on "prince", marks it right and asks for no advert.
        foreach (var (tile, (outfit, isTrue, isRewarded)) in tiles.Zip(Rack))
            tile.Clicked += () =>
            {
                view.ShowClotheOnBoy(outfit);
                view.SetTrue(isTrue);
                view.SetRewarded(isRewarded);
                puff.Play();
                theo.Animator.SetTrigger(TryOn);
                Fittings.Choose(tile, tiles);
            };
        // Passes no choice along, so the outcome rests on what the last tapped tile told the view.
        confirm.Clicked += view.ButtonConfirm;
        foreach (var (key, i) in terminal.KeyCaps.Select((key, i) => (key, i)))
        foreach (var group in new[] { groupA, groupB })
        {
            // Found by position, so KeyButtons must hold exactly one child per cap and in cap
            // order; a widget added ahead of them would shift every key by one.
            var button = group.Object.Children[i].Require<Button>();
            // Press and release are wired apart, so that a cap can stay down while it is held. The
            // view receives the cap object, not its digit.
            button.Pressed += () => view.PosButtonPress(key);
            button.Released += () => view.PosButtonRelease(key);
        }

        scene.Root.Add(
            new WhenSo(
                () => view.isClotheConfirmed,
                () =>
                {
                    // The outfit's name completes the term, so 3 gives "shopping.verdict.prince";
                    // an outfit added to the rack needs a verdict term of its own.
                    verdict.Say($"shopping.verdict.{Wardrobe[view.lastClotheShown]}", after: 0.6f, seconds: 2.4f);
                    Tween.After(
                        0.6f,
                        () =>
                        {
                            // Timed to start with the balloon. Unlike the outfit's name, isTrue is
                            // read only when the delay ends, so it must still belong to the
                            // confirmed outfit then.
                            her.Animator.SetTrigger(view.isTrue ? "Yes" : "No");
                            if (!view.isTrue)
                                dismay.Play();
                        },
                        her
                    );
                }
            )
        );
        // Any count above zero will do, so the hint goes once the first key has been counted.
        scene.Root.Add(new WhenSo(() => view.pinCounter > 0, () => hand.Object.ActiveSelf = false));
        // The terminal makes its row of PIN labels from the same PinLength, so the approval comes
        // when the row is full.
        scene.Root.Add(
            new WhenSo(
                () => view.pinCounter == ShoppingLevelView.PinLength,
                () =>
                {
                    // Takes the place of the total on the same label. Text wants finished wording,
                    // hence the lookup by term first.
                    terminal.Total.Text = Terms.Text("shopping.approved");
                    approved.Play();
                }
            )
        );
    }

    private static Button Tile((int Outfit, bool IsTrue, bool IsRewarded) item)
    {
        var name = Wardrobe[item.Outfit];
        // The tile is told about the advert but not whether the outfit is right; that reaches the
        // view only on a tap.
        return Fittings.Tile(name, $"shopping.outfit.{name}", Poster(name), item.IsRewarded);
    }

    /// <summary>Him from the knees up in that outfit, as the shop's catalogue shows him.</summary>
    private static StillTexture Poster(string outfit)
    {
        // The fur hat stands so tall that he is framed from further back.
        var isHatted = outfit == Wardrobe[ShoppingLevelView.HatOutfit];
        return Fittings.Photo(
            theo =>
            {
                // The photo's figure is not the one that Build dressed, so a shop outfit has to be
                // added again before Wear can name it. For "prince" or "sport" the search finds
                // nothing and this step is skipped.
                if (Array.Find(ShopOutfits.All, own => own.Name == outfit) is { } own)
                    theo.AddOutfit(own);
                theo.Wear(outfit);
                // In the scene his hair is handed to the view as objHair; no view takes part in a
                // photo, so it is dealt with here.
                if (isHatted)
                    theo.ShowHair(-1);
            },
            outfit == "coronation" ? 0xFFE9A8 : 0xFFE3EA,
            isHatted ? 0.36f : 0.44f,
            isHatted ? 1.5f : 1.3f
        );
    }

    /// <summary>Taps over each key of the terminal, for one of the two layouts.</summary>
    private static Widget KeyButtons(string name, CardTerminal terminal) =>
        Widgets
            .Layer(name)
            .Holding(
                terminal.KeyCaps.Select(
                    (key, i) =>
                        Widgets
                            .Pressable(
                                Widgets.Box(Color.White.WithAlpha(0), 150, 140),
                                $"key {CardTerminal.Legends[i]}"
                            )
                            .Over(key)
                )
            );
}
