namespace Runtime.Signals;

/// <summary>The packing, in the order in which it goes: the lid opens, items go in, the lid shuts, the screen goes black.</summary>
public sealed class PrepareSuitcase_Signals
{
    public readonly Signal OpenedSuitcase = new();
    public readonly Signal PlacedItem = new();
    public readonly Signal PlacedAllItems = new();
    public readonly Signal DarkenedScreen = new();
}
