namespace LastPost.Core;

public sealed partial class GameplayManager
{
    public const string SAVE_ME_SCENE = "Additive_SaveMe";

    private const float REVIVE_PROTECTION_SECONDS = 5;

    public SaveMeData? currentSavemeData;
    public int currentSavemeIndex;

    /// <summary>An offer is open, or has been declined.</summary>
    public bool isAlreadyProcessingSaveme;

    private Action? onSaveMeFailed;

    public bool canUseSaveMe() => currentSavemeIndex < currentSavemeData?.cost?.Length && GameData.GetCoinCount() >= GetSavemeCost();

    public int GetSavemeCost() => currentSavemeData?.cost?.ElementAtOrDefault(currentSavemeIndex) ?? 0;

    /// <summary>Offers a revive. The callback runs when it is declined, or at once when it cannot be paid for.</summary>
    public void TriggerSaveMe(Action? onSaveMeFailed, string saveMeReason)
    {
        if (isAlreadyProcessingSaveme) return;
        if (!canUseSaveMe())
        {
            onSaveMeFailed?.Invoke();
            return;
        }

        this.onSaveMeFailed = onSaveMeFailed;
        isAlreadyProcessingSaveme = true;
        Stage.Load(SAVE_ME_SCENE, LoadMode.Additive);
        AnalyticsClient.LogSaveMeEvent(saveMeReason);
    }

    /// <summary>The offer has taken its coins.</summary>
    public void UseSaveme()
    {
        _characterHealth.ResetToMax();
        _characterHealth.SetProtectionForXDuration(REVIVE_PROTECTION_SECONDS);
        companionHandler.OrNull()?.ResetHealthToMax();
        isAlreadyProcessingSaveme = false;
        currentSavemeIndex++;
    }

    public void DontUseSaveMe() => onSaveMeFailed?.Invoke();
}
