/*
 * Supplies the effects in two halves that meet only through path strings. Register puts a template
 * for each effect into the catalogue, and Build makes the canvas with one handler for each sort of
 * feedback, telling it which paths to use. A path must therefore be the same on both sides, which
 * the constants and PathsOf see to.
 */
namespace LastPost.Content.Screens;

/// <summary>The pooled effects that answer hits and wounds, and the canvas they are drawn on.</summary>
internal static class FeedbackEffects
{
    private const string DAMAGE = "ScreenEffects/Damage";
    private const string HEAD_SHOT = "ScreenEffects/HeadShot";
    private const string ARROW = "ScreenEffects/Arrow";
    private const float ARROW_SIDE = 54;

    /// <summary>
    /// The key becomes part of the catalogue path, and the number of sprites decides how many paths
    /// there are. Adding a sprite to one of these arrays is enough to have it both registered and
    /// offered to the handlers.
    /// </summary>
    private static readonly Dictionary<string, Made<Sprite>[]> StainKinds = new()
    {
        ["Blood"] = Stains.Blood,
        ["Bile"] = Stains.Bile,
        ["Blisters"] = Stains.Blisters,
        ["Claws"] = Stains.Claws,
        ["Bites"] = Stains.Bites,
    };

    public static void Register(Catalogue catalogue)
    {
        Add(DAMAGE, root => root.Box("Number").AsText(Lettering.Headline(38).Outlined));
        // The icon hangs in a box 70 units above the root, so that the root can be placed on a
        // spot while the picture stays clear of it.
        Add(HEAD_SHOT, root => root.Box("Offset", 0, 70).Box("Icon", 0, 0, 76, 76).AsImage(SightPictures.Trophy));
        Add(ARROW, root => root.Box("Head", 0, 0, ARROW_SIDE, ARROW_SIDE).AsImage(SightPictures.Arrow));
        foreach (var (kind, sprites) in StainKinds)
        {
            // Paths and sprites come from the same array in the same order, so Zip pairs them one
            // to one and drops none.
            foreach (var (path, sprite) in PathsOf(kind).Zip(sprites))
            {
                // The rectangle takes the sprite's own size, so the stretched image keeps its
                // proportions. The size is read inside the build action, not while the catalogue
                // is being filled.
                Add(path, root => root.AsImage(sprite).UiRect.Size = sprite.Value.Size);
            }
        }

        void Add(string path, Action<SceneObject> build) => catalogue.Add(path, new Template(Path.GetFileName(path), build));
    }

    public static UiCanvas Build()
    {
        var canvas = Widgets.CanvasOverView("Screen Effects", Depths.EFFECTS);
        var screen = canvas.Owner;
        // Starts with alpha 0, so nothing shows until the handler raises it.
        var vignette = screen.Cover("Vignette").AsImage(Stains.Vignette, Colour.White.WithAlpha(0));
        vignette.Owner.Add(
            new HurtVignetteEffectHandler { vignette = vignette, fadeInTime = 0.1f, fadeOutDelay = 0.5f, decrementRate = 0.4f });

        // Shared by the damage numbers and the head shots, so a change here alters how both
        // shrink.
        var shrinking = Curve.Linear(1.2f, 0.7f);
        // A number rises for as long as it fades, so that those of a burst on one spot stand apart on the way up instead of
        // waiting in a heap at the top.
        screen.Box("Damage").Add(new DamageAmountEffectHandler
        {
            effectPath = DAMAGE,
            scaleCurve = shrinking,
            floatHeight = 150,
            floatTimeRange = new Vector2(0.75f, 0.95f),
            randomOffsetRangeH = new Vector2(-56, 56),
            fadeOutTime = 0.9f,
        });
        screen.Box("Head Shots").Add(
            new HeadshotEffectHandler { effectPath = HEAD_SHOT, scaleCurve = shrinking, floatHeight = 120, fadeOutTime = 1.2f });
        screen.Box("Arrows").Add(new EnemyIndicatorEffectHandler
        {
            effectPath = ARROW,
            keptClearArc = new Vector2(-105, -15),
            gradient = new Gradient((0, Palette.Bone.WithAlpha(0.75f)), (0.5f, Palette.Amber), (1, Colour.Hex(0xFF2A20))),
        });
        // The bile stains serve both here and in the scratches below, so a new one turns up in
        // both.
        screen.Box("Splashes").Add(new CloseKillEffectHandler
        {
            effectPaths = PathsOf("Blood"),
            spitterEffectPaths = PathsOf("Bile"),
            suiciderEffectPaths = PathsOf("Blisters"),
            fadeInDuration = 0.09f,
            fadeOutDuration = 1.6f,
            randomScaleRange = new Vector2(0.7f, 1.15f),
        });
        screen.Box("Scratches").Add(new HitScratchEffectHandler
        {
            effectPaths = PathsOf("Claws"),
            spitEffectPaths = PathsOf("Bile"),
            animalEffectPaths = PathsOf("Bites"),
            fadeInDuration = 0.08f,
            fadeOutDuration = 1.1f,
        });
        return canvas;
    }

    /// <summary>
    /// Counts from 1: with three sprites, "Claws" gives "ScreenEffects/Claws1" to
    /// "ScreenEffects/Claws3". A kind that is not in StainKinds throws.
    /// </summary>
    private static string[] PathsOf(string kind) => [.. StainKinds[kind].Select((_, i) => $"ScreenEffects/{kind}{i + 1}")];
}
