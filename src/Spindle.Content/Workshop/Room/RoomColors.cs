namespace Spindle.Content;

/// <summary>The colours that set one room apart from another.</summary>
/// <param name="Boards">The first shed's walls.</param>
/// <param name="Timber">Posts, beams and shelves.</param>
/// <param name="Floor">The floorboards.</param>
/// <param name="Plaster">The first proper wall.</param>
/// <param name="Paint">Panelling and tiles.</param>
/// <param name="Paper">The striped wallpaper.</param>
/// <param name="Silk">The finest wall of all.</param>
/// <param name="Cloth">Curtains and carpets.</param>
/// <param name="Land">What lies under the sky outside.</param>
public sealed record RoomColors(
    Color Boards, Color Timber, Color Floor, Color Plaster, Color Paint, Color Paper, Color Silk, Color Cloth, Color Land);
