/*
 * Turns the bonus file into the shell's list of bonus levels, swapping picture names for the
 * pictures themselves. Problems are noted in the DataFile along the way, and Checked throws them
 * together at the end.
 */
namespace Smitten.Content;

/// <summary>Reads the bonus levels, and the level numbers at which one is offered.</summary>
public static class BonusCatalogue
{
    public static CD_VipLevelList Read(DataFile file)
    {
        // The lists below are built in full before Checked runs, so problems found in Entry are
        // counted in time.
        var list = file.Parse<BonusList>();
        file.Expect(list.Levels.Length > 0, "it has no bonus level");
        return file.Checked(
            new CD_VipLevelList
            {
                vipLevelIndexes = list.OfferedAt,
                VipLevelList = [.. file.Entries(list.Levels).Select(level => Entry(file, level))],
            }
        );
    }

    private static VipLevelVo Entry(DataFile file, BonusLevel level)
    {
        // Counts the names as written; an unknown one is left out further down, but its noted
        // problem still fails the whole file.
        file.Expect(level.Pictures.Length >= 2, $"\"{level.Scene}\" has fewer than two pictures");
        return new VipLevelVo
        {
            levelSceneName = level.Scene,
            levelHeader = level.Header,
            levelPics =
            [
                .. from name in level.Pictures
                where file.Expect(PartyPictures.ByName.ContainsKey(name ?? ""), $"there is no picture \"{name}\"")
                select PartyPictures.ByName[name],
            ],
        };
    }

    private sealed class BonusList
    {
        public required int[] OfferedAt { get; init; }
        public required BonusLevel?[] Levels { get; init; }
    }

    private sealed class BonusLevel
    {
        public required string Scene { get; init; }
        public required string Header { get; init; }
        public required string[] Pictures { get; init; }
    }
}
