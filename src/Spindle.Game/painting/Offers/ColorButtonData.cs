namespace Spindle.Painting;

/// <summary>A paint colour on offer. Its index is its position in the catalogue.</summary>
public sealed record ColorButtonData(int m_ColorIndex, Color m_Color, bool m_Unlocked);
