/*
 * Registers each scene under its name with the method that builds it and the pictures it wants
 * beforehand, then adds the feedback effects and the enemy health bar to the same catalogue.
 */
namespace LastPost.Content.Screens;

public static class ScreenCatalogue
{
    public static void Register(Catalogue catalogue)
    {
        Scene(ZoModules.SplashSceneName, SplashScene.Build, Logo.Badge);
        Scene(ZoModules.LoadSceneName, LoadingScene.Build, [Logo.Title, Posters.LastStand, Posters.NightWatch, .. Showcase.Pictures]);
        Scene(ZoModules.MainMenuSceneName, MainMenuScene.Build, Logo.Title, Posters.LastStand);
        Scene(ZoModules.LevelSelectSceneName, LevelSelectScene.Build, [Posters.NightWatch, .. CardPictures.Everything]);
        Scene(ZoModules.LevelClearSceneName, ResultScenes.BuildCleared, Posters.Daybreak);
        Scene(ZoModules.LevelFailSceneFailName, ResultScenes.BuildFailed, Posters.Overrun);
        Scene(ZoModules.PauseSceneName, PauseScene.Build);
        Scene(ZoModules.SaveMeSceneName, ReviveScene.Build);
        Scene(ZoModules.SettingsSceneName, SettingsScene.Build, Posters.NightWatch);

        FeedbackEffects.Register(catalogue);
        catalogue.Add("AdditionalPrefabs/HealthBar", HealthBars.Enemy);

        // Prepare joins the scene's own pictures with all of the shared art, so a scene listed
        // without pictures still prepares that art. The joined list is put together when Prepare
        // is called, not on registration.
        void Scene(string name, Action build, params IMade[] pictures) =>
            catalogue.AddScene(new SceneRecipe(name, build) { Prepare = () => Made.All([.. pictures, .. Art.Everything]) });
    }
}
