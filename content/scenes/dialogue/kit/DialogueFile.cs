namespace Smitten.Content;

/// <summary>Reads an authored conversation, and names every fault in it at once.</summary>
public static class DialogueFile
{
    /// <summary>As many as the panel has room for.</summary>
    private const int MostAnswers = 4;

    /// <param name="linesAreTerms">False where the stage shows each line as the file has it, as display text.</param>
    public static TAsset Parse<TAsset>(string name, string json, bool linesAreTerms = true)
        where TAsset : DialogAsset
    {
        var asset = ContentFiles.ParseJson<TAsset>(name, json);
        var faults = asset
            .All()
            .SelectMany((dialog, i) => FaultsOf(dialog, linesAreTerms).Select(fault => $"dialogue {i + 1} {fault}"))
            .ToList();
        return faults.Count == 0
            ? asset
            : throw new InvalidDataException($"{name} is broken: {string.Join("; ", faults)}.");
    }

    private static IEnumerable<string> FaultsOf(IDialog dialog, bool linesAreTerms)
    {
        var offers = dialog.Offers().ToList();
        if (offers.Count > MostAnswers)
            yield return $"has more than {MostAnswers} answers";
        if (offers.Count > 0 && !offers.Any(offer => offer.Values is (true, false)))
            yield return "has no correct answer that needs no advert";
        if (offers.Any(offer => offer.Values is (false, true)))
            yield return "has a rewarded answer that is not flagged correct";
        var terms = offers.Select(offer => offer.Term);
        foreach (var term in linesAreTerms ? terms.Prepend(dialog.Line()) : terms)
            if (!string.IsNullOrEmpty(term) && !Terms.Has(term))
                yield return $"uses the unknown term \"{term}\"";
    }
}
