namespace LastPost.Rendering;

/// <summary>Sprites from one atlas that take the place of the stock ones.</summary>
public sealed record SpriteCollection(SceneType sceneType)
{
    public Sprite? NullWhiteSprite;
    public Sprite? BackgroundSprite;
    public Sprite? InputFieldBackgroundSprite;
    public Sprite? UISprite;
    public Sprite? KnobSprite;
    public Sprite? Sliced9Sprite;
    public Sprite? SelectorSprite;

    public Sprite? ReplacementFor(Sprite? stock) => stock?.Name switch
    {
        null => NullWhiteSprite,
        "Background" => BackgroundSprite,
        "InputFieldBackground" => InputFieldBackgroundSprite,
        "UISprite" => UISprite,
        "Knob" => KnobSprite,
        "9Sliced" => Sliced9Sprite,
        "panel_frame_0" => SelectorSprite,
        _ => null,
    };
}

/// <summary>
/// After each scene load, takes from the interface what breaks its batches: stock sprites, masking and automatic text sizes.
/// </summary>
public sealed class UIBatchesOptimizer : Singleton<UIBatchesOptimizer>
{
    public SpriteCollection defaultSprites = new(SceneType.None);

    /// <summary>One for <see cref="SceneType.Game"/> serves the levels; one for <see cref="SceneType.None"/> all other scenes.</summary>
    public List<SpriteCollection> spriteCollectionList = [];

    protected override void OnCreate()
    {
        if (Claim())
            Owner.KeepAcrossScenes();
    }

    protected override void OnEnable() => ZoModules.OnDelayedSceneLoaded += Optimise;

    protected override void OnDisable() => ZoModules.OnDelayedSceneLoaded -= Optimise;

    private void Optimise(SceneType _)
    {
        var active = spriteCollectionList.Find(sprites => sprites.sceneType == (ZoModules.isGameScene ? SceneType.Game : SceneType.None));
        foreach (var image in Stage.FindAll<UiImage>(includeInactive: true))
        {
            image.Sprite = active?.ReplacementFor(image.Sprite) ?? defaultSprites.ReplacementFor(image.Sprite) ?? image.Sprite;
            image.Maskable = false;
        }

        foreach (var text in Stage.FindAll<UiText>(includeInactive: true))
            text.AutoSize = text.Maskable = false;
    }
}
