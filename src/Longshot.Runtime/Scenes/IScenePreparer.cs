namespace Longshot.Runtime.Scenes;

/// <summary>
/// Something outside the game that readies a scene being loaded before it is shown, such as the
/// window's renderer uploading its scenery, so the first frame after the loading display has no hitch.
/// </summary>
public interface IScenePreparer
{
    /// <summary>One slice of work on the built, not yet shown scene; called once a frame until it returns true.</summary>
    bool Prepare(Scene scene);
}
