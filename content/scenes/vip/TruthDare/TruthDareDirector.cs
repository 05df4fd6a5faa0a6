/*
 * Wires the first bonus level's views to the acting of the couple at the table and of Giles. The
 * scene calls Direct once, after the views are built: it gives both figures their controllers,
 * then hangs listeners on the events of bottle, script and panels. From then on control runs from
 * a view's event, or from a trigger on an animator, to a clip, a prompt, an aside or a gaze. The
 * class keeps no state beyond the party and Giles, which it is handed.
 */
using Runtime.Views.TruthDareBottle;
using Runtime.Views.TruthDareFemale;
using Runtime.Views.TruthDareMale;
using Runtime.Views.TruthDareSystem;
using Runtime.Views.TruthDareUIHandler;

namespace Smitten.Content;

/// <summary>Who does what at each beat of the first bonus level.</summary>
internal sealed class TruthDareDirector(DinnerParty party, Bore giles)
{
    /// <summary>Seconds from the tap on Truth until she has heard it.</summary>
    private const float HisConfession = 3.8f;

    private Figure Him => party.Him;
    private Figure Her => party.Her;

    public void Direct(
        TruthDareSystemView script,
        TruthDareMaleView male,
        TruthDareFemaleView female,
        TruthDareBottleView bottle,
        TruthDareUIHandlerView ui
    )
    {
        Him.Playing(HisController(male));
        Her.Playing(HerController(female));
        party.ActOutSpins(male, female);

        // The plus joins two actions into one delegate, which gives the aside and then calls
        // HoldForth. It is built once and added to both events, so his spins and hers run the same
        // instance.
        var drone = party.Hud.Asides(giles.Figure, "coat.giles_1", "coat.giles_2", "coat.giles_3") + giles.HoldForth;
        male.BottleSpinned.AddListener(drone);
        female.BottleSpinned.AddListener(drone);

        bottle.BottleLookedAtGirl.AddListener(() => party.Pick(Her));
        bottle.BottleLookedAtGirlAgain.AddListener(() => party.Pick(Her));
        bottle.BottleLookedAtBoy.AddListener(() => party.Pick(Him));
        bottle.BottleLookedAtBoy.AddListener(() => Await("party.his_turn", Clips.Point));
        script.StartGirlTruthDialog.AddListener(_ => Await("coat.prompt_truth", Clips.Shrug));
        script.StartGirlFinalTruthDialog.AddListener(_ => Await("coat.prompt_dare", Clips.FistPump));

        ui.GaveGirlAnswerText.AddListener(() => Her.Animator.Play(Clips.Explain));
        // The wait is counted from the click, not from his speech, so HisConfession must change
        // with the length of what he says.
        ui.panels.btnTruth.Clicked += () => Tween.After(HisConfession, () => Her.Animator.Play(Clips.Giggle), Her);
        ui.ManSelectKiss.AddListener(Kiss);
        ui.SelectSlap.AddListener(Finale);
        ui.SelectStrip.AddListener(Finale);
        // Added after Finale, so that BeginDareOf does not come last and undo this gaze.
        ui.SelectStrip.AddListener(() => Her.LookingAt(party.RoomShot.Object));
    }

    private Controller HisController(TruthDareMaleView male) =>
        new Controller()
            .Layer()
            .Trigger("Happy", Clips.Laugh)
            .Trigger("Excited", Clips.FistPump)
            .ScriptLayer(male.BottleSpin)
            .Trigger("KissMale", TruthDareActing.Kissed);

    /// <summary>
    /// Makes the emitters once, while the controller is built, so that a cue has only to play them.
    /// Handlers hang on cues such as Contact and not on seconds, so they keep step when a clip is
    /// retimed. The cast to Action is needed because C# cannot add two bare method groups.
    /// </summary>
    private Controller HerController(TruthDareFemaleView female)
    {
        var hearts = Her.Mouth.Emits(Particles.Hearts, at: new(0, 0.36f, 0));
        var poof = Her[Bone.Spine].Emits(Particles.Puff with { Burst = 26, Area = new(0.2f, 0.45f, 0.2f) });
        var confetti = Her.Object.Emits(Particles.Confetti with { Spread = 16 }, at: new(0, 0, -0.7f));
        return new Controller()
            .Layer()
            .Trigger("Clap", Clips.Clap.Once())
            .Trigger("Victory", Clips.Victory)
            .ScriptLayer(female.BottleSpin)
            .Trigger("Laugh", Clips.Laugh)
            .Trigger("KissFemale", TruthDareActing.Kissing.On(Clips.Contact, hearts.Play))
            .Trigger(
                "Slap",
                TruthDareActing
                    .Slap.On(Clips.Contact, female.SlapMan + (Action)giles.SeeStars)
                    .On(Clips.Contact, () => Him.Animator.Play(Clips.Shocked))
                    .On(TruthDareActing.Punchline, party.Hud.Asides(Her, "coat.after_slap"))
            )
            .Trigger(
                "Strip",
                TruthDareActing
                    .Reveal(Her)
                    .On(Clips.Contact, poof.Play)
                    .On(TruthDareActing.Punchline, confetti.Play + party.Hud.Asides(Her, "coat.after_reveal"))
                    .On(TruthDareActing.Punchline, giles.Gasp)
            );
    }

    private void Await(string prompt, Clip gesture)
    {
        party.Hud.Prompt(prompt);
        party.MeetHisGaze();
        Her.Animator.Play(gesture);
    }

    private void Kiss()
    {
        party.Hud.Prompt("");
        // Both gazes fade out between 1 and 1.5 seconds and return between 5 and 5.5, which leaves
        // the heads to the kiss clips meanwhile.
        foreach (var gaze in (Gaze[])[Him.Gaze, Her.Gaze])
        {
            gaze.BlendTo(0, 0.5f).Delayed(1);
            gaze.BlendTo(1, 0.5f).Delayed(5);
        }
        giles.Duck();
        Him.Animator.Play(Clips.Shocked);
    }

    private void Finale() => party.BeginDareOf(Her);
}
