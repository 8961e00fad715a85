/*
 * Draws two skeletons of pop-ups, one for a head shot on the right and one for kill streaks on the
 * left. Each method draws the bones, adds the animations that move them, and mounts the sketch
 * last. Nothing is played here: the caller gets the view, and the animations are found by the
 * names given to them.
 */
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

/// <summary>The pop-ups that praise a kill. They keep to the sides, clear of the lanes.</summary>
internal static class Cheers
{
    /// <summary>
    /// Ordered from the lowest rank up, since the index sets the number of skulls and the strength
    /// of the shake. The word also names the bones and the animation, as in "feedback_extreme", so
    /// changing it changes those names too.
    /// </summary>
    private static readonly (string Word, Colour Ink, Colour Paint)[] Ranks =
    [
        ("hardcore", Palette.Bone, Palette.Slate),
        ("extreme", Palette.Night, Palette.Amber),
        ("violent", Palette.Bone, Palette.Blood),
        ("psychotic", Palette.Amber, Palette.Clot),
    ];

    /// <summary>The word falls from less high than the skull, as it sits close to the edge and must never be cut off by it.</summary>
    private const float WORD_SLAM = 1.35f;

    public static SkeletonView HeadShot(SceneObject screen)
    {
        var sketch = new Sketch("HeadShot");
        // Parent of the splash, the skull and the word, so that one shake or slide of this bone
        // carries all three.
        var popUp = sketch.Bone("popUp", -280, 110, Anchors.Right);
        var splash = popUp.Bone("splash", 0, 20).Show(Icon(Stains.Blood[0], 330, Colour.White));
        var skull = popUp.Bone("skull", 0, 36).Show(Icon(Art.HeadShot, 124));
        var word = popUp.Bone("word", 0, -62).Show(Words("HEADSHOT", Lettering.Headline(58).Outlined).Turned(5));
        sketch.Animation("headShot2", 1.1f).Pop(splash).Slam(skull).Slam(word, 0.08f, WORD_SLAM).Shake(popUp, 0.16f, 8).SlideOut(
            Channel2D.Y, 40, popUp, 0.25f);
        return sketch.Mount(screen);
    }

    public static SkeletonView Streaks(SceneObject screen)
    {
        var sketch = new Sketch("Streaks");
        var place = sketch.Bone("place", 300, 110, Anchors.Left);
        foreach (var (rank, (name, ink, paint)) in Ranks.Index())
        {
            // Backstage, so that of the four ranks on this one place only the one whose animation
            // is playing can be seen.
            var popUp = place.Backstage(name);
            var swipe = popUp.Bone($"{name} swipe").Show(Picture(Art.Swipe, 560, 112, paint).Turned(5));
            var word = popUp.Bone($"{name} word").Show(Words($"{name.ToUpperInvariant()}!", Lettering.Headline(68), ink).Turned(5));
            // The query is lazy and adds bones as it runs, so it must be enumerated just once, as
            // the spread below does; a second pass would throw on the repeated bone names. The row
            // is centred: rank 3 puts four skulls at -87, -29, 29 and 87, each 5 higher than the
            // last.
            var skulls = Enumerable.Range(0, rank + 1).Select(
                i => popUp.Bone($"{name} {i}", (i - rank / 2f) * 58, 88 + i * 5).Show(Icon(Art.Skull, 52)));
            sketch.Animation($"feedback_{name}", 1.6f).Smear(swipe).Slam(word, 0.06f).Shake(popUp, 0.22f, 6 + 4 * rank, Channel2D.Y)
                .SlideIn(Channel2D.Y, 50, 0.22f, [.. skulls]).SlideOut(Channel2D.X, -120, popUp, 0.25f);
        }

        return sketch.Mount(screen);
    }
}
