/*
 * Finds, checks and takes over the document of one level, then the economy entry that goes with
 * it. ReadLevel prefers remote text to our own, and turns to our own when the remote document has
 * faults. FindRemoteText and FindOwnText both return a LevelSource, whose campaign position later
 * picks the entry in AccessLevelEconomyData. The economy must be loaded first, since multipliers,
 * revive costs and modifiers come from it.
 */
using System.Text.Json.Nodes;

namespace LastPost.Core;

// Beyond the last document the campaign starts over, with a first level that has no tutorial.
public sealed partial class LevelLoader
{
    private const string LEVEL_PATH = "Levels/Level_";
    private const string REPLACEMENT_PATH = "Levels/Level_X_";
    /// <summary>
    /// Limits the log only; one fault is enough to refuse a document.
    /// </summary>
    private const int MOST_FAULTS_LOGGED = 10;

    /// <summary>Reads a level's document and its entry in the economy, without loading its arena. Failures are logged.</summary>
    public bool ReadLevel(int levelNumber)
    {
        var source = FindRemoteText(levelNumber) ?? FindOwnText(levelNumber);
        if (source.Text is null)
        {
            LogNotFound(source.Path);
            return false;
        }

        try
        {
            // Parse reports unreadable text as a FormatException, which the catch below logs and
            // turns into false.
            var level = Parse(source, levelNumber);
            if (!IsPlayable(level, source, levelNumber))
            {
                // Our own document is the last resort, so once it is refused nothing is left to
                // try.
                if (source.IsOwn) return false;
                source = FindOwnText(levelNumber);
                if (source.Text is null)
                {
                    LogNotFound(source.Path);
                    return false;
                }

                level = Parse(source, levelNumber);
                if (!IsPlayable(level, source, levelNumber)) return false;
            }

            // These lookups wait for the final choice of document, because a replacement may carry
            // another number.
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

    private static LevelData Parse(LevelSource source, int levelNumber)
    {
        // The ! relies on ReadLevel, which has checked Text for null before each call.
        if (!Json.TryRead(Clean(source.Text!), out LevelData? level, out var problem)) throw new FormatException(problem);
        // A repeated document holds its first-round number. Level 23 read from Level_3 must count
        // as 23, or it would get the multipliers of level 3.
        if (source.IsWrapped) level.levelNumber = levelNumber;
        return level;
    }

    /// <summary>Logs each fault of a document that cannot be played as it stands.</summary>
    private static bool IsPlayable(LevelData level, LevelSource source, int levelNumber)
    {
        var faults = LevelFaults.Of(level);
        var from = source.IsOwn ? source.Path : "remote configuration";
        foreach (var fault in faults.Take(MOST_FAULTS_LOGGED)) Log.Error($"Level {levelNumber} from {from}: {fault}.");
        // With 13 faults, ten are written out, then "3 faults more", then the refusal.
        if (faults.Count > MOST_FAULTS_LOGGED) Log.Error($"Level {levelNumber} from {from} has {faults.Count - MOST_FAULTS_LOGGED} faults more.");
        if (faults.Count > 0) Log.Error($"Level {levelNumber} from {from} is refused" + (source.IsOwn ? "." : ", and our own is played instead."));
        return faults.Count == 0;
    }

    /// <summary>
    /// Null sends ReadLevel to our own document. With 10 remote levels, level 15 counts as wrapped,
    /// yet Wrap gives 15 again, TextAt finds nothing there and the result is null.
    /// </summary>
    private LevelSource? FindRemoteText(int levelNumber)
    {
        if (Game.Instance.levelDataJson is not { Count: > 0 } remote) return null;
        var isWrapped = levelNumber > remote.Count;
        var position = isWrapped ? Wrap(levelNumber) : levelNumber;
        // Only position 1 lies below the offset of 2. With 20 remote levels, level 21 asks for the
        // replacement, and takes the ordinary first level if there is none.
        var replacement = isWrapped && position < tutorialLevelOffset ? TextAt(Game.Instance.nonTutorialLevelsDataJson, position) : null;
        return Valid(replacement ?? TextAt(remote, position)) is { } text ? new(text, "", position, isWrapped) : null;
    }

    private LevelSource FindOwnText(int levelNumber)
    {
        var path = LEVEL_PATH + levelNumber;
        // A document that exists but is not valid JSON also returns here, with a null Text, so
        // ReadLevel logs its path and no wrapped level takes its place.
        if (Assets.Load<string>(path) is { } own) return new(Valid(own), path, levelNumber, IsWrapped: false);

        var position = Wrap(levelNumber);
        path = (position < tutorialLevelOffset ? REPLACEMENT_PATH : LEVEL_PATH) + position;
        return new(Valid(Assets.Load<string>(path)), path, position, IsWrapped: true);
    }

    private bool AccessLevelEconomyData(int levelNumber, int levelNumberOffset)
    {
        // Level 21 has position 1 and level 22 has position 2, so both look in nonTutorialLevels.
        // Level 2 itself does not, as its number and position agree.
        var isRepeatedTutorial = levelNumberOffset != levelNumber && levelNumberOffset <= tutorialLevelOffset;
        // An entry for the real number wins over the repeated one: level 25 uses an entry that
        // covers 25, or else the one that covers 5.
        var entry = GetEconomyData(levelNumber)
            ?? (isRepeatedTutorial ? GetEconomyDataFromLevel1And2Data(levelNumberOffset) : GetEconomyData(levelNumberOffset));
        // Readers of levelModifierData get an empty record instead of null when the lookup fails.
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

    /// <summary>
    /// Positions run from 1 to 20, so a remainder of 0 means the last one: 21 gives 1, 40 gives 20
    /// and 45 gives 5.
    /// </summary>
    private int Wrap(int levelNumber) => levelNumber % levelModRepeatNumberOffline is not 0 and var rest ? rest : levelModRepeatNumberOffline;

    /// <summary>
    /// Positions count from 1. A JSON null in the array becomes the text "null", so a null result
    /// means that the array or the position does not exist.
    /// </summary>
    private static string? TextAt(JsonArray? levels, int position) =>
        levels is not null && position >= 1 && position <= levels.Count ? levels[position - 1]?.ToJsonString() ?? "null" : null;

    /// <param name="Path">Empty for a remote document.</param>
    /// <param name="Position">The level's place in the campaign, after wrapping.</param>
    private readonly record struct LevelSource(string? Text, string Path, int Position, bool IsWrapped)
    {
        public bool IsOwn => Path.Length > 0;
    }
}
