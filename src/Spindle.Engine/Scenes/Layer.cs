namespace Spindle.Engine;

/// <summary>Sorts objects for the cameras, each of which sees some layers only.</summary>
public enum Layer
{
    Default,

    /// <summary>The mesh being worked on.</summary>
    Mesh,

    /// <summary>Stamps that are drawn into a render texture and never onto the screen.</summary>
    Canvas,

    /// <summary>Models that are drawn among the widgets.</summary>
    Preview,
}
