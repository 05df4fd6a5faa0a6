/*
 * Looks up bonus levels in a catalogue loaded once after construction. One list says which story
 * levels lead to a bonus level, the other holds the entries, and Entry joins the two for the scene
 * name, header and pictures.
 */
namespace Runtime.Model.VipLevelList;

/// <summary>Lookups in the bonus-level catalogue, by level number. A level that is not listed gives the first entry.</summary>
public interface IVipLevelListModel
{
    CD_VipLevelList GetVipList();
    bool HasVipLevel(int levelIndex);

    /// <summary>The name of the bonus level's scene.</summary>
    string GetVipLevel(int levelIndex, int vipLevelIndex);
    string GetVipLevelHeader(int levelIndex, int vipIndex);
    Texture[] GetVipLevelPics(int levelIndex, int vipIndex);
    int GetNumberOfVipLevels();
}

public sealed class VipLevelListModel : IVipLevelListModel
{
    private CD_VipLevelList cdVipLevelList = null!;

    [PostConstruct]
    public void OnPostConstruct() => cdVipLevelList = Assets.Require<CD_VipLevelList>(CD_VipLevelList.Path);

    public CD_VipLevelList GetVipList() => cdVipLevelList;

    /// <summary>
    /// Takes the level number counted from 1, as CurrentLevel gives it, despite the parameter's
    /// name.
    /// </summary>
    public bool HasVipLevel(int levelIndex) => cdVipLevelList.vipLevelIndexes.Contains(levelIndex);

    public string GetVipLevel(int levelIndex, int vipLevelIndex) => Entry(levelIndex, vipLevelIndex).levelSceneName;

    public string GetVipLevelHeader(int levelIndex, int vipIndex) => Entry(levelIndex, vipIndex).levelHeader;

    public Texture[] GetVipLevelPics(int levelIndex, int vipIndex) => Entry(levelIndex, vipIndex).levelPics;

    public int GetNumberOfVipLevels() => cdVipLevelList.VipLevelList.Count;

    /// <summary>
    /// The index must already lie within the list, as VipEntryIn makes it: with 3 entries, turn 4
    /// becomes 1. A listed level then gets entry 1, an unlisted one entry 0.
    /// </summary>
    private VipLevelVo Entry(int level, int index) => cdVipLevelList.VipLevelList[HasVipLevel(level) ? index : 0];
}
