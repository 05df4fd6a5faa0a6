/*
 * Runs a strip to the left and lays its pictures out afresh each frame, so that a few of them seem
 * endless. StartMoving speeds it up to maxSpeed; FocusOnDreamGirl brakes it to maxFocusSpeed,
 * after which it eases towards the chosen picture, snaps to it and reports the index. OnFrame
 * steps through these states, moving the strip before the layout, which depends on its new
 * position.
 */
namespace Runtime.Entity.Stages.CreateMatch;

public enum EImageMoveState
{
    None,
    Moving,
    SlowingDown,
    Focusing,
}

/// <summary>A strip of pictures that runs past like a fruit machine's reel, and can be told where to stop.</summary>
public sealed class GirlImagesParent : WidgetPart
{
    /// <summary>Where the strip starts over, before floats lose their fractions. One lap must divide it.</summary>
    private const float WrapX = -4_800_000;
    private const float FocusShare = 0.025f;
    private const float SnapDistance = 40;

    public readonly Signal<int> FocusedOnDreamGirl = new();

    public required Widget[] girlImages;
    public required int imageSpacing;
    public required float maxSpeed;
    public required float maxFocusSpeed;
    public required float speedUpMultiplier;
    public required float slowDownMultiplier;
    public bool directMoveState = true;
    public bool startWithOffset;
    public float offsetValue;

    private EImageMoveState _imageMoveState;
    private float _currentMoveSpeed;
    private int _dreamGirlIndex;
    private Vector2 _focusPos;

    /// <summary>
    /// The width of one round of pictures: 5 of them at a spacing of 400 make 2000. It is a divisor
    /// below, so it must not be zero.
    /// </summary>
    private int Lap => imageSpacing * girlImages.Length;
    private int Travelled => Math.Abs((int)Widget.AnchoredPosition.X);

    public void StartMoving() => _imageMoveState = EImageMoveState.Moving;

    /// <summary>
    /// Records the target and starts the braking; the stopping place is worked out once the strip
    /// is slow enough.
    /// </summary>
    public void FocusOnDreamGirl(int index) =>
        (_dreamGirlIndex, _imageMoveState) = (index, EImageMoveState.SlowingDown);

    protected override void OnCreate()
    {
        _imageMoveState = directMoveState ? EImageMoveState.Moving : EImageMoveState.None;
        if (startWithOffset)
            Widget.AnchoredPosition += new Vector2(offsetValue, 0);
    }

    protected override void OnFrame()
    {
        switch (_imageMoveState)
        {
            case EImageMoveState.Moving:
                Move(MathF.Min(_currentMoveSpeed + Clock.Delta * speedUpMultiplier, maxSpeed));
                break;
            case EImageMoveState.SlowingDown:
                Move(MathF.Max(_currentMoveSpeed - Clock.Delta * slowDownMultiplier, 0));
                if (_currentMoveSpeed <= maxFocusSpeed)
                    StartFocusing();
                break;
            case EImageMoveState.Focusing:
                Focus();
                break;
        }
        LayOutPictures();
    }

    private void Move(float speed)
    {
        _currentMoveSpeed = speed;
        var x = Widget.AnchoredPosition.X - speed * Clock.Delta;
        // WrapX is a whole number of laps, so the same pictures stand in view after the jump to 0.
        Widget.AnchoredPosition = Widget.AnchoredPosition with { X = x <= WrapX ? 0 : x };
    }

    /// <summary>Aims at the target's place in the present lap, so the reel may have to run back.</summary>
    private void StartFocusing()
    {
        (_currentMoveSpeed, _imageMoveState) = (maxFocusSpeed, EImageMoveState.Focusing);
        // Whole laps, then the middle of the target. With 5 pictures at 400, 4300 travelled and
        // index 3, this is 4000 + 1200 + 200 = 5400.
        var x = Travelled / Lap * Lap + _dreamGirlIndex * imageSpacing + imageSpacing / 2;
        _focusPos = Widget.AnchoredPosition with { X = -x };
    }

    private void Focus()
    {
        // Covers 2.5% of the remaining way each frame, so the steps keep shrinking, and
        // SnapDistance ends the approach.
        Widget.AnchoredPosition = Vector2.Lerp(Widget.AnchoredPosition, _focusPos, FocusShare);
        if (MathF.Abs(_focusPos.X - Widget.AnchoredPosition.X) < SnapDistance)
            Snap();
    }

    private void Snap()
    {
        // Leaves Focusing first, or the next frame would pull against the slide and report the
        // picture again.
        _imageMoveState = EImageMoveState.None;
        Widget.SlideTo(_focusPos, 0.1f);
        Tween.After(0.75f, () => FocusedOnDreamGirl.Dispatch(_dreamGirlIndex), this);
    }

    private void LayOutPictures()
    {
        for (var i = 0; i < girlImages.Length; i++)
        {
            // Moves a picture a lap ahead once it is well behind. With 5 pictures at 400 and 4300
            // travelled, picture 0 gets 4700 / 2000 = 2 laps and picture 4 gets 3100 / 2000 = 1.
            // At the start the negative sums round towards zero, so no picture lands a lap back.
            var laps = (Travelled + imageSpacing * (1 - i)) / Lap;
            girlImages[i].AnchoredPosition = new Vector2(imageSpacing * (i + 0.5f) + Lap * laps, 0);
        }
    }
}
