/*
 * Describes one card of the level selection as a template, which the level screen uses for its
 * row. Build draws the card as a sketch with a slot that holds a picture for every level and
 * state, mounts it, and gives the view, the name and a tapping hand to a LevelButtonController.
 * Animate supplies the clips for each state of the card. Slots, pictures and clips are told apart
 * by their text names, so a renamed one must be changed wherever it is asked for.
 */
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

internal static class LevelCard
{
    public const float HEIGHT = 560;

    private const float WIDTH = 370;
    private const float PICTURE_Y = 42;
    private const float NAME_Y = -222;
    private const float CHOSEN_SCALE = 1.07f;

    /// <summary>
    /// Each number makes a clip of its own, such as idle_selected15. The list jumps from 10 to 15
    /// and 20, so there is no clip for the numbers between.
    /// </summary>
    private static readonly int[] SelectedIdles = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 15, 20];

    public static Template Template { get; } = new("Level Card", Build);

    private static void Build(SceneObject root)
    {
        root.Add(new UiRect { SizeOffset = new Vector2(WIDTH, HEIGHT) });
        var sketch = new Sketch("Card");
        var card = sketch.Bone("card");
        var halo = card.Backstage("halo").Show(Picture(Art.Glow, 900, 1100, Palette.Amber.WithAlpha(0.9f)));
        // The panel is drawn lying down, 590 by 396, and turned a quarter, so it stands 396 wide
        // and 590 high, a little larger than the card.
        card.Show(Picture(Art.Panel, HEIGHT + 30, WIDTH + 26).Turned(90));
        card.Bone("picture", 0, PICTURE_Y).Slot("levels", [.. Pictures()]);
        card.Bone("tag", 0, 245).EmptySlot("panelBoss", ("bossCard", Heading("BOSS", 50, 300)));
        var banner = card.Backstage("banner", 0, NAME_Y).Show(Plate(WIDTH + 40, 96, Palette.Blood));
        Animate(sketch, card, halo, banner);

        var view = sketch.Mount(root);
        card.Button(WIDTH, HEIGHT, "Button");
        var name = card.Text(Lettering.Headline(56).Shadowed, 0, NAME_Y);
        root.Add(new LevelButtonController
        {
            skeleton = view,
            levelText = name.Owner.Add(new TextUpdater { textMeshGo = name }),
            handSkeletonGraphic = Hand(root),
        });
        root.Add(new RecordableLSB { mappableData = "LevelCard" });
    }

    /// <summary>
    /// Places keep their own numbers as names, while bosses are counted from 1: index 0 gives
    /// levels/bossLevel1 when open and levels/locked/boss1 when locked. The two boss names differ
    /// in more than the folder.
    /// </summary>
    private static IEnumerable<(string, Attachment2D)> Pictures()
    {
        foreach (var (number, picture) in CardPictures.Places)
        {
            yield return ($"levels/{number}", Open(picture));
            yield return ($"levels/locked/{number}", Locked(picture));
        }

        foreach (var (index, picture) in CardPictures.Bosses.Index())
        {
            yield return ($"levels/bossLevel{index + 1}", Open(picture));
            yield return ($"levels/locked/boss{index + 1}", Locked(picture));
        }

        // The words are placed from the picture's bone, which is 42 up, so -222 - 42 = -264 brings
        // them down to the line where other cards have their name.
        yield return ("levels/comingSoon", Collage(
            Open(CardPictures.Unknown),
            Picture(Art.Tape, 400, 22).At(0, 110).Turned(8),
            Words("COMING SOON", Lettering.Headline(46), Palette.Ash).At(0, NAME_Y - PICTURE_Y)));

        static Attachment2D Open(Sprite picture) => Picture(picture, 340, 440);

        static Attachment2D Locked(Sprite picture) => Collage(
            Open(picture).Tinted(new Colour(0.36f, 0.38f, 0.44f)), Icon(Art.Disc, 132, Palette.Night.WithAlpha(0.8f)),
            Icon(Art.Lock, 76, Palette.Ash).At(0, 3));
    }

    private static void Animate(Sketch sketch, Part card, Part halo, Part banner)
    {
        // Every state gets all three clips, so a name put together from a state is always found.
        // For the locked and comingSoon cards the idle swings by 0 and the card stands still.
        foreach (var state in new[] { "locked", "unlocked", "comingSoon" })
        {
            Enter(sketch.Animation($"entry_{state}", 0.4f));
            sketch.Animation($"idle_{state}", 4).Swing(card, Channel2D.Y, 0, state == "unlocked" ? 6 : 0);
            Leave(sketch.Animation($"exit_{state}", 0.2f));
        }

        sketch.Animation("click_locked", 0.3f).Sound("locked").Shake(card, 0, 16);
        sketch.Animation("click_unlocked", Moves.PRESS_SECONDS).Sound("confirm").Press(card);

        Enter(Chosen("entry_selected", 0.4f));
        Leave(Chosen("exit_selected", 0.2f));
        Chosen("click_selected", Moves.PRESS_SECONDS).Sound("confirm").Press(card);
        Chosen("click_tutorial", Moves.PRESS_SECONDS).Press(card);
        Chosen("idle_selected", 2).Swing(halo, Channel2D.Alpha, 1, 0.55f);
        // Multiples of five beat and the others tilt, to one side for even numbers and to the
        // other for odd: 10 gets the heartbeat, 4 swings to 1.2 and 7 to -1.2.
        foreach (var number in SelectedIdles)
        {
            var idle = Chosen($"idle_selected{number}", 2).Swing(halo, Channel2D.Alpha, 1, 0.55f);
            if (number % 5 == 0) idle.Heartbeat(card, 1.03f);
            else idle.Swing(card, Channel2D.Angle, 0, number % 2 == 0 ? 1.2f : -1.2f);
        }

        // Every clip of a chosen card starts here, because each has to hold the halo and the
        // banner and keep the card at 1.07 by itself. A selected clip made without it would lose
        // them.
        Moves Chosen(string name, float seconds) =>
            sketch.Animation(name, seconds).Hold(halo).Hold(banner).Key(card, Channel2D.Scale, (0, CHOSEN_SCALE));

        void Enter(Moves moves) => moves.SlideIn(Channel2D.Y, -160, 0.05f, card);

        void Leave(Moves moves) => moves.SlideOut(Channel2D.Y, -160, card);
    }

    private static SkeletonView Hand(SceneObject card)
    {
        const float TOUCH = 0.55f;
        var sketch = new Sketch("Hand");
        var ring = sketch.Bone("ring", 40, -50).Show(Icon(Art.Ring, 150, Palette.Amber));
        var hand = sketch.Bone("hand", 88, -108).Show(Picture(Art.Hand, 150, 160).Turned(25));
        // One tap in 1.4 seconds. The hand comes down and shrinks until 0.55, when the cue fires
        // and the ring jumps from unseen to full, then grows and fades out by 1.1. The hand's last
        // keys equal its first, so the loop has no jump.
        sketch.Animation("idle", 1.4f).Cue(TOUCH, 0, "tap")
            .Key(hand, Channel2D.Y, (0, -40), (TOUCH, 0, Ease.InQuad), (1.4f, -40))
            .Key(hand, Channel2D.Scale, (0, 1.15f), (TOUCH, 0.9f, Ease.InQuad), (1.4f, 1.15f))
            .Key(ring, Channel2D.Scale, (TOUCH, 0.2f), (1.1f, 1.3f, Ease.OutQuad))
            .Key(ring, Channel2D.Alpha, (0, 0), (TOUCH, 1, Ease.Jump), (1.1f, 0));
        return sketch.Mount(card).Off();
    }
}
