namespace Smitten.Engine;

/// <summary>When in a frame a component's <c>OnFrame</c> runs. The rules use the default; the rest are the engine's.</summary>
public enum FramePhase
{
    /// <summary>Widgets take the pointer. The physics steps follow.</summary>
    Input,

    /// <summary>The game's own code. Routines, real-time waits and task continuations follow.</summary>
    Rules,
    Tweens,
    Animation,

    /// <summary>Corrections over the animated pose. Every <c>OnLateFrame</c> follows.</summary>
    Rigs,
    Cameras,

    /// <summary>Whatever trails the finished pose and camera: particles, balloons.</summary>
    Effects,
    Layout,
}
