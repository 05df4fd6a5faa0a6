using Runtime.Data.ValueObject;

namespace Smitten.Playtest;

/// <summary>
/// The way from boot to the start of one scene: what the save must hold, and what the player then does.
/// </summary>
public sealed record Entrance(Action WriteSave, Action<Player> Walk)
{
    public bool NeedsDebugConsole { get; init; }

    /// <summary>A level is resumed from the save; a bonus level is earned by winning the level before its offer.</summary>
    public static Entrance To(string scene)
    {
        if (Catalogue.LevelOf(scene) is { } level)
            return new Entrance(() => SaveProgress(level), player => player.StartFromMenu());
        var bonus = Catalogue.BonusIndexOf(scene);
        if (bonus < 0)
            throw new PlaytestFailure($"\"{scene}\" is in no catalogue. `./dev list` shows the scenes.");
        var before = Catalogue.Bonus.vipLevelIndexes[bonus] - 1;
        return new Entrance(
            () => SaveProgress(before, bonus),
            player =>
            {
                player.StartFromMenu();
                var bot = StageBot.For(SceneLoader.Current);
                bot.Play(player, bot.RouteTo(Ending.Win));
                player.AcceptBonusOffer();
            }
        );
    }

    /// <summary>Moves the save to the start of a level, and keeps all else that it holds.</summary>
    public static void SaveProgress(int level, int? bonusIndex = null)
    {
        var turn = bonusIndex ?? SaveFile.Load(RD_PlayerData.SaveKey, new PlayerVo()).VipIndexToLoad;
        SaveFile.Save(RD_PlayerData.SaveKey, new PlayerVo { CurrentLevel = level, VipIndexToLoad = turn });
    }

    /// <summary>Adds this entrance's needs to a run's options. Their own arrangement comes last, and so holds.</summary>
    public RunOptions Prepare(RunOptions options) =>
        options with
        {
            Arrange = WriteSave + options.Arrange,
            Debug = options.Debug || NeedsDebugConsole,
        };
}
