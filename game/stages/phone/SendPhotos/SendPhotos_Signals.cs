/*
 * Carries the stage's events between its views, mediators and commands. OutOfPhotos leads to
 * PhotosAccepted or PhotosNotAccepted, while ShowedFinalAnswer and ShowedFailTexts both run the
 * command that ends the stage.
 */
namespace Runtime.Signals;

public sealed class SendPhotos_Signals
{
    /// <summary>True when the photo sent is a good one.</summary>
    public readonly Signal<bool> SentPhoto = new();
    public readonly Signal OutOfPhotos = new();
    public readonly Signal PhotosAccepted = new();
    public readonly Signal PhotosNotAccepted = new();
    public readonly Signal ShowedFinalAnswer = new();
    public readonly Signal ShowedFailTexts = new();
    public readonly Signal OpenedGalleryButton = new();
    public readonly Signal ClosedGalleryButton = new();
    public readonly Signal OpenedGallery = new();
}
