/*
 * Lets the player pick one film at a time. Each Movie reports its own click, and the screen moves
 * the border to it and passes on whether it is the right one. A pick can be changed until
 * DisableScreen is called.
 */
namespace Runtime.Stages.BuyingTickets;

public sealed class MovieSelectionScreen : Component
{
    /// <summary>Carries whether the film is the right one.</summary>
    public readonly Signal<bool> SelectMovie = new();

    public required Movie[] movies;

    /// <summary>
    /// Listens to the films but does not make their buttons clickable, so they must already be so.
    /// </summary>
    public void EnableScreen()
    {
        Object.ActiveSelf = true;
        foreach (var movie in movies)
        {
            movie.Deselect();
            movie.SelectMovie.AddListener(OnPicked);
        }
    }

    public void DisableScreen()
    {
        Object.ActiveSelf = false;
        foreach (var movie in movies)
        {
            movie.DisableButton();
            movie.Deselect();
            movie.SelectMovie.RemoveListener(OnPicked);
        }
    }

    /// <summary>
    /// Clears every border before showing one, so the screen need not remember the previous pick.
    /// </summary>
    private void OnPicked(Movie picked)
    {
        foreach (var movie in movies)
            movie.Deselect();
        picked.Select();
        SelectMovie.Dispatch(picked.IsCorrectMovie);
    }
}

public sealed class Movie : Component
{
    public readonly Signal<Movie> SelectMovie = new();

    public required SceneObject border;

    public required bool IsCorrectMovie { get; init; }

    private Button Button => Object.Require<Button>();

    public void Select() => border.ActiveSelf = true;

    public void Deselect() => border.ActiveSelf = false;

    public void DisableButton() => Button.Interactable = false;

    protected override void OnCreate() => Button.Clicked += () => SelectMovie.Dispatch(this);
}
