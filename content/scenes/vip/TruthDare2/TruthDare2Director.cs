/*
 * Links the second bonus level's views to the acting of the couple, the hikers and the ice. Direct
 * is called once the views exist: it gives all four figures controllers and then subscribes to the
 * events of bottle, panels and views. Effects that must match a movement hang on cues or ends of
 * clips inside the controllers, and everything else starts from an event. Some of those clip
 * handlers call back into the views, so the acting also tells the game when to go on.
 */
using Runtime.Entity.Stages.TruthDare2;
using Runtime.Views.TruthDareBottleView2;
using Runtime.Views.TruthDareFemale2;
using Runtime.Views.TruthDareMale2;
using Runtime.Views.TruthDareUIHandler2;

namespace Smitten.Content;

/// <summary>Who does what at each beat of the second bonus level.</summary>
internal sealed class TruthDare2Director(DinnerParty party, Hikers hikers, IceDare ice)
{
    private Figure Him => party.Him;
    private Figure Her => party.Her;

    public void Direct(
        TruthDareMale2View male,
        TruthDareFemale2View female,
        TruthDareBottleView2View bottle,
        TruthDareUIHandler2View ui
    )
    {
        Him.Playing(HisController(male));
        Her.Playing(HerController(female));
        DirectHikers();
        party.ActOutSpins(male, female);

        female.BottleSpinned.AddListener(party.Hud.Asides(hikers.Woman, "boot.hiker_1"));
        male.BottleSpinned.AddListener(party.Hud.Asides(hikers.Man, "boot.hiker_2"));
        bottle.BottleLookedAtMale.AddListener(PickHim);
        bottle.BottleLookedAtFemale.AddListener(() => party.Pick(Her));

        ui.MaleSelectTruth.AddListener(() => Her.Animator.Play(Clips.Think));
        ui.MaleSelectDare.AddListener(female.Speak);
        ui.MaleSelectDare.AddListener(() => Her.Animator.Play(Clips.Point));
        // HerVerdict runs now, at wiring time, and returns the handler that later receives the
        // number of the answer.
        ui.MaleGiveTruthAnswer.AddListener(HerVerdict());
        female.EndEmotionAnimation.AddListener(() => party.AllWatch(Him));
        ui.FemaleDareRequested.AddListener(BeginIce);
        ui.GirlTruthDialogMade.AddListener(BeginBoot);
        female.LickedFeet.AddListener(party.Hud.Asides(Her, "boot.after_peck"));
        // Added after her aside, and turns her towards the camera of his own view.
        female.LickedFeet.AddListener(() => Her.LookingAt(party.HisView.Object));
    }

    /// <summary>
    /// The first layer has no triggers but still holds its place: without it the script layer would
    /// no longer come second, as it does in HerController. At Contact the joined delegate calls
    /// ThrewIce, then Spill, then LaughAtHim, and Shiver follows Pour.
    /// </summary>
    private Controller HisController(TruthDareMale2View male) =>
        new Controller()
            .Layer()
            .ScriptLayer(male.BottleSpin)
            .Trigger(
                "PutIceIn",
                TruthDare2Acting
                    .Pour.On(TruthDare2Acting.Tipped, ice.Pour)
                    .On(Clips.Contact, male.ThrewIce + (Action)ice.Spill + LaughAtHim),
                TruthDare2Acting.Shiver
            )
            .Trigger("Reset", TruthDare2Acting.SitGingerly.At(0, ice.TurnBack));

    /// <summary>
    /// Happy and Sad both end by calling StopEmotionAnimation, and Peck by calling EndLicking. A
    /// new clip put in their place must keep those calls, or the view is not told that she has
    /// finished.
    /// </summary>
    private Controller HerController(TruthDareFemale2View female) =>
        new Controller()
            .Layer()
            .Trigger("Happy", Clips.Delighted.Lasting(2.6f).AtEnd(female.StopEmotionAnimation))
            .Trigger("Sad", Clips.Sad.Lasting(2.8f).AtEnd(female.StopEmotionAnimation))
            .ScriptLayer(female.BottleSpin)
            .Trigger(
                "LickToe",
                TruthDare2Acting.Peck.On(Clips.Contact, female.StartLick).AtEnd(female.EndLicking),
                TruthDare2Acting.Queasy
            );

    private void DirectHikers()
    {
        // Require needs the SideFemale to be on the woman already, so the scene adds it before
        // calling Direct.
        var (applause, jo) = (Clips.Clap.Once(), hikers.Woman.Object.Require<SideFemale>());
        hikers.Man.Playing(new Controller().Layer().Trigger("Happy", Clips.FistPump, applause));
        // She claps twice, and only the second round reports the end. The boot has a layer of its
        // own at full weight, and the whiff waits until BootOnTable is over.
        hikers.Woman.Playing(
            new Controller()
                .Layer()
                .Trigger("Happy", applause, applause.AtEnd(jo.StopEmotionAnimation))
                .Layer(weight: 1)
                .Trigger("RiseFeet", TruthDare2Acting.BootOnTable.AtEnd(hikers.Reek))
        );
    }

    /// <summary>
    /// Makes both asides once and picks between them on each call: 0 pleases her, and any other
    /// number hurts her.
    /// </summary>
    private Action<int> HerVerdict()
    {
        var (pleased, hurt) = (party.Hud.Asides(Her, "boot.pleased"), party.Hud.Asides(Her, "boot.hurt"));
        return answer => (answer == 0 ? pleased : hurt)();
    }

    private void PickHim()
    {
        party.Pick(Him);
        party.MeetHisGaze();
        Her.Animator.Play(Clips.Giggle);
    }

    /// <summary>
    /// BeginDareOf comes first, so that his look at the room camera is the later instruction and
    /// StandUp starts with the dare already begun.
    /// </summary>
    private void BeginIce()
    {
        party.BeginDareOf(Him);
        Him.LookingAt(party.RoomShot.Object);
        ice.StandUp();
    }

    private void LaughAtHim()
    {
        Her.Animator.Play(Clips.Laugh);
        hikers.Woman.Animator.Play(Clips.Giggle);
        hikers.Man.Animator.Play(Clips.Laugh);
    }

    /// <summary>
    /// Here the dare is hers, so the two men only react; her own part comes from the LickToe
    /// trigger.
    /// </summary>
    private void BeginBoot()
    {
        party.BeginDareOf(Her);
        hikers.Man.Animator.Play(Clips.Facepalm);
        Him.Animator.Play(Clips.Giggle);
    }
}
