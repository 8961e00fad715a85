namespace LastPost.Content.Services;

public static class ServiceCatalogue
{
    private const string SETTINGS_PATH = "LaunchSettings";

    /// <summary>What the game was started with.</summary>
    public static LaunchSettings Settings => Assets.Load<LaunchSettings>(SETTINGS_PATH)!;

    public static void Register(Catalogue catalogue, LaunchSettings settings)
    {
        catalogue.Add(SETTINGS_PATH, settings);

        // Raise it whenever the names in recorded clips come to mean other assets.
        catalogue.Add("mapping_version", "1");
    }
}
