namespace Spindle.Workpiece;

/// <summary>The kinds of held tool.</summary>
public enum EAvatarType
{
    CHISEL,
    SPOONGE,
    BOMBPAINTER,
}
