/*
 * Plays the EnteringRoom stage, in which a card is held to a door lock until it opens and the walk
 * into the room brings the win. The tests follow DoorLockView.CardState: it becomes Idle once the
 * card has arrived, Unlocking during a hold and None when the lock has opened. A press counts only
 * if it begins in Idle, so every test waits for that state before a hold that is meant to work.
 * Lights are compared by material.
 */
using Runtime.Stages.EnteringRoom;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class EnteringRoomTests
{
    private const string Scene = "EnteringRoom";

    /// <summary>
    /// Builds a new array on each call, so call it again after a wait; an array kept from before
    /// would hold the old materials.
    /// </summary>
    private static Material[] Lights(DoorLockView door) => [.. door.lightMeshRenderers.Select(light => light.Material)];

    [Fact]
    public void TheLockTakesNoPressUntilTheCardHasArrivedNorAHoldBegunBefore()
    {
        using var stage = new StageUnderTest(Scene);
        var door = Player.Watch<DoorLockView>();
        var hint = Player.Watch<EnteringRoomUIHandlerView>().tutorial;
        Assert.False(door.card.ActiveSelf);
        Assert.False(hint.ActiveSelf);

        // Held from the corridor on, through the card's arrival: it never starts a hold.
        stage.Player.Until(() => door.card.ActiveSelf);
        stage.Player.Press(GameScreen.Centre);
        stage.Player.Until(() => door.CardState == DoorLockView.ECardState.Idle);
        Assert.True(hint.ActiveSelf);
        // Three seconds are longer than the lights need to start changing, so a hold taken over
        // from before would show.
        stage.Player.Wait(3);
        Assert.Equal(DoorLockView.ECardState.Idle, door.CardState);
        Assert.All(Lights(door), light => Assert.Same(door.redLightMat, light));
        stage.Player.Release();
        Assert.True(hint.ActiveSelf);
    }

    [Fact]
    public void ALightTurnsYellowEachHalfSecondAndLettingGoSetsTheLockBackToRed()
    {
        using var stage = new StageUnderTest(Scene);
        var door = Player.Watch<DoorLockView>();
        var hint = Player.Watch<EnteringRoomUIHandlerView>().tutorial;
        stage.Player.Until(() => door.CardState == DoorLockView.ECardState.Idle);

        // The frame of the press counts nothing, so the first light comes with the 30th frame after it.
        stage.Player.Press(GameScreen.Centre);
        Assert.False(hint.ActiveSelf);
        Assert.Equal(DoorLockView.ECardState.Unlocking, door.CardState);
        // 29 frames make 0.483 s, just short of the first half second. The one frame added below
        // reaches it, which pins the change to a single frame.
        stage.Player.Wait(29 / 60f);
        Assert.Same(door.redLightMat, Lights(door)[0]);
        stage.Player.Wait(1 / 60f);
        Assert.Same(door.yellowLightMat, Lights(door)[0]);
        Assert.Same(door.redLightMat, Lights(door)[1]);
        stage.Player.Wait(1.2f);
        // The hold has now lasted 1.7 s: lights came at 0.5, 1 and 1.5 s, and the fourth is not
        // due until 2 s.
        Material[] yellow = [door.yellowLightMat, door.yellowLightMat, door.yellowLightMat, door.redLightMat];
        Assert.Equal(yellow, Lights(door));

        stage.Player.Release();
        Assert.All(Lights(door), light => Assert.Same(door.redLightMat, light));
        Assert.Equal(DoorLockView.ECardState.Idle, door.CardState);
        // Letting go makes the lock ready again but does not bring the hint back.
        Assert.False(hint.ActiveSelf);

        // The next hold starts again from nothing.
        stage.Player.Press(GameScreen.Centre);
        var pressed = stage.Seconds;
        stage.Player.Wait(0.4f);
        // Had the 1.7 s of the earlier hold been kept, this light would be yellow already.
        Assert.Same(door.redLightMat, Lights(door)[0]);
        stage.Player.Until(() => door.CardState == DoorLockView.ECardState.None);
        // The full duration counts from the second press, which shows again that no earlier time
        // was carried over.
        Assert.Equal(door.neededUnlockDuration, stage.Seconds - pressed, 0.02);
        Assert.All(Lights(door), light => Assert.Same(door.greenLightMat, light));
        Assert.Empty(stage.Outcomes);
    }

    [Fact]
    public void TheHoldOpensTheDoorAndTheWalkInWinsOnceASecondAfterItEnds()
    {
        using var stage = new StageUnderTest(Scene);
        var door = Player.Watch<DoorLockView>();
        var people = Player.Watch<EnteringRoomPeopleHandlerView>();
        stage.Player.Until(() => door.CardState == DoorLockView.ECardState.Idle);
        stage.Player.Press(GameScreen.Centre);
        var pressed = stage.Seconds;
        stage.Player.Until(() => door.CardState == DoorLockView.ECardState.None);
        Assert.Equal(door.neededUnlockDuration, stage.Seconds - pressed, 0.02);
        var unlocked = stage.Seconds;

        // The card leaves in a second; then the door swings while the shot goes back to the corridor.
        Assert.Equal(1, stage.TimeUntil(() => !door.card.ActiveSelf), 0.05);
        // The finger is lifted only after the lock has opened, and this release must no longer set
        // anything back.
        stage.Player.Release();
        stage.Player.Wait(door.doorOpenAnimDuration);
        Assert.Equal(0, Scalar.DeltaAngle(door.doorOpenRot.Y, door.Object.LocalEuler.Y), 0.5f);

        // Counted from the unlocking, so it spans the card's exit and the walk. The win follows
        // one second after this sum.
        var walkedIn = 1 + 1 + people.roomWalkDuration + 0.25;
        // Called to advance the stage; its result is dropped because the time is measured from the
        // unlocking instead.
        stage.TimeUntilOutcome();
        Assert.Equal(walkedIn + 1, stage.Seconds - unlocked, 0.07);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        Assert.Equal(people.maleRoomPoint.Position, people.maleTransform.Position);
        // The door stood at its open angle before the walk and has to be shut again by the win.
        Assert.Equal(0, Scalar.DeltaAngle(0, door.Object.LocalEuler.Y), 0.5f);
        // Three more seconds give a second win the time to appear, if anything were to report one.
        stage.Player.Wait(3);
        Assert.Single(stage.Outcomes);
    }
}
