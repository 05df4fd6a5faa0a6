/*
 * Pairs each asset path with a function that makes the asset: lists are read and checked by their
 * catalogues, links are parsed directly, and the RD_ objects start out new.
 */
namespace Smitten.Content;

/// <summary>The data that the shell loads at start-up.</summary>
public sealed class Catalogues : IAssetSource
{
    public const string LevelsFile = "data/levels.json";
    public const string BonusFile = "data/bonus-levels.json";

    /// <summary>
    /// The readers are passed as functions, so this method opens no file itself.
    /// </summary>
    public void AddTo(AssetLibrary library) =>
        library
            .Add(CD_LevelList.Path, () => LevelCatalogue.Read(DataFile.Named(LevelsFile)))
            .Add(CD_AchievementList.Path, () => RewardCatalogue.Read(DataFile.Named("data/rewards.json")))
            .Add(CD_VipLevelList.Path, () => BonusCatalogue.Read(DataFile.Named(BonusFile)))
            .Add(LinkSettings.Path, () => DataFile.Named("data/links.json").Parse<LinkSettings>())
            .Add(RD_PlayerData.Path, () => new RD_PlayerData())
            .Add(RD_GameStatus.Path, () => new RD_GameStatus())
            .Add(RD_PoolHelper.Path, () => new RD_PoolHelper());
}
