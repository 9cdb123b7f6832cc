namespace Spindle.Content;

/// <summary>Lays the reveal's film over the piece for as long as the reveal has it out.</summary>
public sealed class LaidFilm : Component
{
    public required SceneObject art;
    public required MeshRenderer film;

    protected override void AfterUpdate()
    {
        film.Enabled = art.ActiveInScene;
        if (film.Enabled)
            PieceCover.LayOn(film);
    }
}
