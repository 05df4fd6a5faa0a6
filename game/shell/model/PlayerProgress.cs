namespace Runtime.Model.Player;

/// <summary>Where the player's progress points in the catalogues, and how analytics name that place.</summary>
public static class PlayerProgress
{
    /// <summary>The stages of one level have consecutive identifiers: 12003 is level 12, stage 3.</summary>
    public const int IdentifiersPerLevel = 1000;

    public static StageSceneVo CurrentStageIn(this IPlayerModel player, ISceneModel scenes) =>
        scenes.GetLevel(player.CurrentLevelIndex).StageScenes[
            scenes.GetDynamicStageIndex(player.CurrentLevelIndex, player.CurrentStageIndex)
        ];

    /// <summary>The entry of the bonus-level catalogue whose turn it is.</summary>
    public static int VipEntryIn(this IPlayerModel player, IVipLevelListModel vipLevels) =>
        player.GetVipIndex % vipLevels.GetNumberOfVipLevels();

    public static long LevelIdentifier(this IPlayerModel player) =>
        (long)player.CurrentLevel * IdentifiersPerLevel + player.CurrentStage;

    /// <summary>A bonus level counts as a further stage of the level that was just completed.</summary>
    public static long VipLevelIdentifier(this IPlayerModel player) =>
        player.LevelIdentifier() + player.VipStageIndex - IdentifiersPerLevel;
}
