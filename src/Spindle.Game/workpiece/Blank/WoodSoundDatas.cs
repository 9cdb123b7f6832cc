namespace Spindle.Workpiece;

/// <summary>The working sounds: one list for the chisel and one for every other tool.</summary>
public sealed class WoodSoundDatas
{
    public List<WoodSoundData> woodSoundDatas = [];
    public List<WoodSoundData> spongeSoundData = [];

    public static WoodSoundData? GetWoodSoundByType(List<WoodSoundData> list, EWoodType type)
    {
        foreach (var entry in list)
        {
            if (entry.type == type)
                return entry;
        }

        return null;
    }

    public WoodSoundData? GetSoundByType(EWoodType type, EAvatarType avatarType) =>
        GetWoodSoundByType(avatarType == EAvatarType.CHISEL ? woodSoundDatas : spongeSoundData, type);
}
