namespace Smitten.Content;

/// <summary>What a face can show. Expressions add up, so that a wink goes with a smile.</summary>
public enum Expression
{
    Smile,

    /// <summary>A broad smile with teeth.</summary>
    Grin,
    Laugh,
    Frown,
    Sad,
    Angry,
    Shock,
    Disgust,

    /// <summary>Green and queasy.</summary>
    Sick,
    Wink,
    Kiss,

    /// <summary>Soft eyes and a blush.</summary>
    Love,

    /// <summary>A lopsided smile under heavy lids.</summary>
    Smug,

    /// <summary>One brow up: unconvinced.</summary>
    Doubt,

    /// <summary>Clenched teeth under worried brows.</summary>
    Nervous,

    /// <summary>Tongue out.</summary>
    Silly,
    MouthOpen,
    EyesClosed,
    BrowsUp,
}
