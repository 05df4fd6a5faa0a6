/*
 * Builds the rewards by the level that earns them. Read checks level numbers and duplicates, Entry
 * finds each reward's picture, model and terms, and both note problems in the DataFile until
 * Checked throws them together.
 */
namespace Smitten.Content;

/// <summary>Reads a list of rewards. A reward's name gives its picture in art/rewards and its two terms.</summary>
public static class RewardCatalogue
{
    public static CD_AchievementList Read(DataFile file)
    {
        var catalogue = new CD_AchievementList();
        var rewards = file.Parse<Reward?[]>();
        file.Expect(rewards.Length > 0, "it has no reward");
        foreach (var reward in file.Entries(rewards))
        {
            file.Expect(
                reward.Level is >= 0 and < CD_AchievementList.Cycle,
                $"level {reward.Level} is never reached by the rewards' cycle"
            );
            // Entry runs before TryAdd, so a duplicate's missing picture or model is reported too,
            // though the first reward keeps the level.
            file.Expect(
                catalogue.AchievementList.TryAdd(reward.Level, Entry(file, reward)),
                $"level {reward.Level} has two rewards"
            );
        }
        return file.Checked(catalogue);
    }

    private static AchievementVo Entry(DataFile file, Reward reward)
    {
        // A missing picture leaves sprite and shadow null just so that reading can go on; Checked
        // then refuses the file.
        var picture = file.Expect(
            ContentFiles.Exists($"art/rewards/{reward.Name}.svg"),
            $"there is no picture \"{reward.Name}\""
        )
            ? Art.Picture($"rewards/{reward.Name}")
            : null;
        // A reward may have no model, but a path that loads nothing is a problem.
        var model = reward.Model == null ? null : Assets.Load<Template>(reward.Model);
        file.Expect(reward.Model == null || model != null, $"there is no model \"{reward.Model}\"");
        // The name "first-kiss" would give art/rewards/first-kiss.svg, and the terms
        // reward_first_kiss_title and reward_first_kiss_info.
        var term = $"reward_{reward.Name.Replace('-', '_')}";
        return new AchievementVo
        {
            key = reward.Key,
            isMale = reward.IsMale,
            title = $"{term}_title",
            info = $"{term}_info",
            renderModel = model,
            sprite = picture,
            spriteShadow = picture == null ? null : new Silhouette(picture),
        };
    }

    private sealed class Reward
    {
        public required int Level { get; init; }
        public required string Key { get; init; }
        public required string Name { get; init; }
        public bool IsMale { get; init; }

        /// <summary>The path of a template.</summary>
        public string? Model { get; init; }
    }
}
