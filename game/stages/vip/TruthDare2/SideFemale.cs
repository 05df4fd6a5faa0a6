namespace Runtime.Entity.Stages.TruthDare2;

/// <summary>The woman of the other couple.</summary>
public sealed class SideFemale : Component
{
    /// <summary>Called by her cheer at its end. Unlike the host's emotions, hers do not move the script on.</summary>
    public void StopEmotionAnimation() { }
}
