using LastPost.Content.Arenas;
using LastPost.Content.Characters;
using LastPost.Content.Effects;
using LastPost.Content.Levels;
using LastPost.Content.Screens;
using LastPost.Content.Sounds;
using LastPost.Content.Weapons;

namespace LastPost.Content;

/// <summary>Everything the game is made of, by the names that its rules ask for.</summary>
public static class GameContent
{
    /// <summary>The colour on which the game's first screen stands.</summary>
    public static Colour Backdrop => Screens.Palette.Bone;

    public static Catalogue Build(LaunchSettings settings)
    {
        var catalogue = new Catalogue("Splash", "LoadScene", "MainMenu");
        Documents.Register(catalogue);
        ServiceCatalogue.Register(catalogue, settings);
        SoundCatalogue.Register(catalogue);
        EffectPools.Register(catalogue);
        ArenaCatalogue.Register(catalogue);
        ScreenCatalogue.Register(catalogue);
        WeaponCatalogue.Register(catalogue);
        CharacterCatalogue.Register(catalogue);
        return catalogue;
    }

    /// <summary>Starts the game on a host. It runs for as long as the caller steps the world.</summary>
    public static World Start(Host host, LaunchSettings settings)
    {
        (App.Name, App.Identifier) = ("Last Post", "com.brightmoor.lastpost");
        App.Version = typeof(GameContent).Assembly.GetName().Version!.ToString(3);
        CodeWarmUp.Start(typeof(GameplayManager).Assembly, host.GetType().Assembly, typeof(GameContent).Assembly);
        var world = new World(host, Build(settings), StoredKeys.All);
        Stage.Load(0);
        return world;
    }
}
