namespace Smitten.Content;

/// <summary>A scene with a conversation: <c>DateOfferScene</c> has it in data/dialogues/DateOffer.json.</summary>
public abstract class DialogueScene<TAsset> : SceneScript
    where TAsset : DialogAsset
{
    /// <summary>False for a stage that shows its lines as the file has them, and translates only the answers.</summary>
    protected virtual bool LinesAreTerms => true;

    public override void AddTo(AssetLibrary library)
    {
        base.AddTo(library);
        var file = $"data/dialogues/{Name}.json";
        library.Add(
            DialogAsset.PathOf(Name),
            () => DialogueFile.Parse<TAsset>(file, ContentFiles.ReadText(file), LinesAreTerms)
        );
    }
}
