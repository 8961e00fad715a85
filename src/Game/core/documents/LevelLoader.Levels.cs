using System.Text.Json.Nodes;

namespace LastPost.Core;

// Beyond the last document the campaign starts over, with a first level that has no tutorial.
public sealed partial class LevelLoader
{
    private const string LEVEL_PATH = "Levels/Level_";
    private const string REPLACEMENT_PATH = "Levels/Level_X_";

    /// <summary>Reads a level's document and its entry in the economy, without loading its arena. Failures are logged.</summary>
    public bool ReadLevel(int levelNumber)
    {
        var source = FindLevelText(levelNumber);
        if (source.Text is null)
        {
            LogNotFound(source.Path);
            return false;
        }

        try
        {
            if (!Json.TryRead(Clean(source.Text), out LevelData? level, out var problem)) throw new FormatException(problem);
            if (source.IsWrapped) level.levelNumber = levelNumber;
            level.currentOverallMultiplierData = economyData.GetOverallMultiplier(level.levelNumber);
            level.currentSavemeData = economyData.GetSaveMeData(level.levelNumber);
            Log.Info($"Level Number: {level.levelNumber}");
            Log.Info($"Environment Type: {level.environment.type}");

            (loadedLevelData, isHordeMode, isBossLevel) = (level, level.hordeMode, level.isBossLevel);
            return AccessLevelEconomyData(level.levelNumber, source.Position);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Log.Error($"Error loading JSON data for level {source.Position} : {e.Message}\t{e.StackTrace}");
            return false;
        }
    }

    private LevelSource FindLevelText(int levelNumber)
    {
        var position = levelNumber;
        if (Game.Instance.levelDataJson is { Count: > 0 } remote)
        {
            var isWrapped = levelNumber > remote.Count;
            if (isWrapped) position = Wrap(levelNumber);
            var replacement = isWrapped && position < tutorialLevelOffset ? TextAt(Game.Instance.nonTutorialLevelsDataJson, position) : null;
            if (Valid(replacement ?? TextAt(remote, position)) is { } text) return new(text, "", position, isWrapped);
        }

        var path = LEVEL_PATH + levelNumber;
        if (Assets.Load<string>(path) is { } own) return new(Valid(own), path, position, IsWrapped: false);

        position = Wrap(position);
        path = (position < tutorialLevelOffset ? REPLACEMENT_PATH : LEVEL_PATH) + position;
        return new(Valid(Assets.Load<string>(path)), path, position, IsWrapped: true);
    }

    private bool AccessLevelEconomyData(int levelNumber, int levelNumberOffset)
    {
        var isRepeatedTutorial = levelNumberOffset != levelNumber && levelNumberOffset <= tutorialLevelOffset;
        var entry = GetEconomyData(levelNumber)
            ?? (isRepeatedTutorial ? GetEconomyDataFromLevel1And2Data(levelNumberOffset) : GetEconomyData(levelNumberOffset));
        levelModifierData = entry ?? new();
        if (entry is null)
        {
            Log.Error($"Level economy not found for level number: {levelNumber}");
            return false;
        }

        entry.weaponsModifiedData.SeperateGunNames();
        isCompanionAvailable = entry.companionModifiedData.isCompanionAvailable;
        Log.Info($"Level Economy - Crawl Percentage: {entry.zombieModifiedData.crawlPercentage}");
        modifiedPowerupData = entry.playerModifiedData.modifiedPowerupData;
        serverPowerupDatas = ByKind<PowerUpManager.PowerUps, ModifiedPowerUpData>(modifiedPowerupData, powerUp => powerUp.type);
        return true;
    }

    private int Wrap(int levelNumber) => levelNumber % levelModRepeatNumberOffline is not 0 and var rest ? rest : levelModRepeatNumberOffline;

    private static string? TextAt(JsonArray? levels, int position) =>
        levels is not null && position >= 1 && position <= levels.Count ? levels[position - 1]?.ToJsonString() ?? "null" : null;

    /// <param name="Position">The level's place in the campaign, after wrapping.</param>
    private readonly record struct LevelSource(string? Text, string Path, int Position, bool IsWrapped);
}
