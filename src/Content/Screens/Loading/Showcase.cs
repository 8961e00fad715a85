/*
 * Sets up a small 3D stage far below the arenas, films it into a texture and lays that film over a
 * poster on a canvas. Build makes the stage, the canvas, the labels and the lines, then gives them
 * to a ZombieInfoScreen and returns the whole set with its camera. The labels live on the canvas
 * but the lines live in the 3D world, so OnSet turns canvas places into world points to make them
 * meet. That match depends on the film's size, the scale and the camera's distance, which have to
 * agree.
 */
using LastPost.Forge.Drawing;
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

/// <summary>A creature of the coming level, filmed on an empty set and shown over a poster, with its weak points labelled.</summary>
internal static class Showcase
{
    /// <summary>
    /// Canvas units covered by one metre at z = 0, so the film of 1280 by 1080 shows 3.2 by 2.7
    /// metres there. Both OnSet and the field of view are worked out from it.
    /// </summary>
    private const float UNITS_PER_METRE = 400;
    private const float CAMERA_DISTANCE = 7;
    /// <summary>
    /// The canvas height at which the floor of the set appears at z = 0: OnSet gives Origin's own
    /// height for this y.
    /// </summary>
    private const float FLOOR_Y = -345;
    private const float LABEL_WIDTH = 430;

    private static readonly Vector2 Film = new(1280, 1080);

    // Far under any arena, and at z = 0, where the lines end.
    private static readonly Vector3 Origin = new(0, -900, 0);

    private static readonly Made<Sprite> EnemyTitle = Title("KNOW YOUR ENEMY", Palette.Blood);
    private static readonly Made<Sprite> CompanionTitle = Title("YOU ARE NOT ALONE", Palette.Charcoal);

    /// <summary>
    /// Labels and lines are both made from this list in its order, so one index names a matching
    /// pair. HEAD has to stay first because the marker takes its place from entry 0. No x may be 0,
    /// since Line reads the inward side from its sign.
    /// </summary>
    private static readonly (string Part, string Advice, Vector2 Place)[] Callouts =
    [
        ("HEAD", "The quickest kill.", new(600, 330)),
        ("ARMS", "Most come off.", new(-600, 90)),
        ("LEGS", "Most will crawl.", new(600, -90)),
    ];

    public static IMade[] Pictures => [EnemyTitle, CompanionTitle, Posters.BloodMoon, Posters.FirstLight];

    public static (SceneObject Set, Camera Camera) Build(SceneObject root, UiImage prompt)
    {
        // The set, the camera and the canvas all hang under this inactive object, so they wake
        // together.
        var showcase = root.Child("Showcase", active: false);
        var set = showcase.Child("Set", Origin);
        var camera = Film3D(set);

        var screen = Widgets.Canvas("Canvas", Depths.LOADING + 1, showcase).Owner;
        var poster = screen.Box("Poster", 0, 0, 3467, 1440).AsImage(Posters.BloodMoon);
        screen.Box("Film", 0, 0, Film.X, Film.Y).Add(new UiRawImage { Texture = camera.Target });
        var title = screen.Box("Title", 430, -110, 800, 130, Anchors.TopLeft).AsImage(EnemyTitle);
        var (labels, lines) = (screen.Box("Labels"), set.Child("Lines"));
        showcase.Add(new ZombieInfoScreen
        {
            mainCamera = camera,
            zombieSpawnPoint = Stand(set, "Zombie", yaw: 195),
            companionSpawnPoint = Stand(set, "Companion", yaw: 205),
            animalSpawnPoint = Stand(set, "Animal", yaw: 235, z: -2.2f, y: 0.27f),
            targetPointsStart = [.. Callouts.Select(callout => Label(labels, callout.Part, callout.Advice, callout.Place))],
            lineRenderers = [.. Callouts.Select(callout => Line(lines, callout.Place))],
            headTargetImage = labels.Box("Marker", Callouts[0].Place.X + 150, Callouts[0].Place.Y, 76, 76).AsImage(
                Art.HeadShot, Palette.Blood),
            objectsToDisable = [labels, lines],
            titleImage = title,
            bgImage = poster,
            tapImage = prompt,
            companionTitleSprite = CompanionTitle,
            companionBGSprite = Posters.FirstLight,
            companionTapSprite = prompt.Sprite,
        });
        return (showcase, camera);
    }

    private static Camera Film3D(SceneObject set)
    {
        set.Add(new Atmosphere
        {
            SunDirection = new Vector3(0.55f, -0.45f, 0.7f),
            SunColour = Colour.Hex(0xFFE9CF),
            SunStrength = 1.7f,
            ShadowBounds = new Bounds(Origin - new Vector3(3), Origin + new Vector3(3)),
            RimLight = Colour.Hex(0xFFB070),
        });
        // A child's position counts from the set, so Origin is taken off again, which leaves (0,
        // 0.8625, -7). The field of view makes the film's height span 2.7 metres at that distance:
        // 2 * atan(1.35 / 7), about 21.8 degrees.
        return set.Child("Camera", OnSet(Vector2.Zero) - Origin - Vector3.UnitZ * CAMERA_DISTANCE).Add(new Camera
        {
            Target = Texture.Target((int)Film.X, (int)Film.Y),
            FieldOfView = 2 * MathF.Atan(Film.Y / 2 / UNITS_PER_METRE / CAMERA_DISTANCE) * Mathx.TO_DEGREES,
            Near = 1,
            Far = 2 * CAMERA_DISTANCE,
            Background = Colour.Clear,
            PostProcessing = false,
        });
    }

    /// <summary>The point of the world that the camera shows at a place on the canvas.</summary>
    private static Vector3 OnSet(Vector2 place) => Origin + new Vector3(place.X, place.Y - FLOOR_Y, 0) / UNITS_PER_METRE;

    /// <summary>
    /// A stand nearer the camera needs lifting to keep its feet on the same line of the film. The
    /// animal at z -2.2 is 4.8 from the camera instead of 7, so its height of 0.27 shows at (0.27 -
    /// 0.8625) * 400 * 7 / 4.8, about -345.6, which is FLOOR_Y again.
    /// </summary>
    private static Transform Stand(SceneObject set, string name, float yaw, float z = 0, float y = 0)
    {
        var point = set.Child(name, new Vector3(0, y, z)).Transform;
        point.LocalRotation = Rotation.Yaw(yaw);
        return point;
    }

    private static UiRect Label(SceneObject labels, string part, string advice, Vector2 place)
    {
        var label = labels.Box(part, place.X, place.Y, LABEL_WIDTH, 130);
        label.Decorate(
            Plate(LABEL_WIDTH + 40, 136, Palette.Charcoal * 1.3f),
            Words(part, Lettering.Headline(52).Left, Palette.Amber).At(-180, 22),
            Words(advice, Lettering.Print(28).Left).At(-186, -28));
        return label.Require<UiRect>();
    }

    /// <summary>
    /// For HEAD at x 600 the line starts at 385, which is 20 units inside the inner edge of the
    /// label's plate, and bends at 295. The third point repeats the bend, so the last leg has no
    /// length as built. The points are in world space, which is why they include Origin.
    /// </summary>
    private static Beam Line(SceneObject lines, Vector2 label)
    {
        var inward = new Vector2(-MathF.Sign(label.X), 0);
        var (start, bend) = (OnSet(label + inward * LABEL_WIDTH / 2), OnSet(label + inward * (LABEL_WIDTH / 2 + 90)));
        var material = new Material("Callout", Shading.Unlit) { Colour = Palette.Bone, IsOverlay = true, Blending = Blending.Alpha };
        return lines.Child("Line").Add(
            new Beam { Points = [start, bend, bend], IsInWorldSpace = true, Width = 0.009f, Material = material });
    }

    private static Made<Sprite> Title(string text, Colour paint) => Easel.Picture(text, 800, 130, 1.5f, easel =>
    {
        var words = Shape.Text(text, Typeface.Headline, 60);
        easel.Fill(Splatter.Swipe(790, 118, new Dice(2)), paint);
        easel.Fill(words.Moved(2, 3), Palette.Night.WithAlpha(0.6f));
        easel.Fill(words, Palette.Bone);
    });
}
