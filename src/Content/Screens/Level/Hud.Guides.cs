/*
 * Draws a guide panel for looking around and one for each row of Buttons, with its entry and loop
 * animations. Guide makes the panel and both animations, and DrawGuides then adds the moves of the
 * dial, ring and arrow to them. It must run after the buttons are drawn, since it hangs bones on
 * their parts, and before the sketch is mounted.
 */
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

// The tutorial: for each step an animation that brings its guide in, and a loop that keeps it there.
internal sealed partial class Hud
{
    private const float GUIDE_ENTRY_SECONDS = 0.35f;
    private const float GUIDE_LOOP_SECONDS = 1;

    private void DrawGuides(Dictionary<TouchKey, Part> parts)
    {
        var guides = sketch.Bone("guides", 0, -200);
        var (_, looking, mouse) = Guide(guides, "thumbMovement", Command.Look, "MOVE THE MOUSE TO LOOK", "Or drag across the screen.");
        looking.Swing(mouse, Channel2D.X, -12, 12);

        foreach (var button in Buttons)
        {
            var (entry, loop, cap) = Guide(guides, button.Name, button.Command, button.Order, button.Reason);
            var part = parts[button.Key];
            var ring = part.Backstage($"{button.Name} ring").Show(Icon(Art.Ring, button.Side + 8, Palette.Amber));
            var arrow = part.Backstage($"{button.Name} arrow", 0, button.Side / 2 + 50).Show(
                Icon(Art.Onward, 64, Palette.Amber).Turned(-90));
            entry.Pop(part).FadeIn(arrow);
            // The ring moves only in the loop, so it stays hidden during the entry. The cap takes
            // its "down" look at the start of each round and goes back to "up" when the press is
            // over.
            loop.Ripple(ring, 1.7f).Swing(arrow, Channel2D.Y, 0, 24).Breathe(part, 1.1f)
                .Press(cap).Swap(cap.Name, "down", 0).Swap(cap.Name, "up", Moves.PRESS_SECONDS);
        }
    }

    private (Moves Entry, Moves Loop, Part Cap) Guide(Part guides, string name, Command command, string order, string reason)
    {
        // Estimates the plate from the order alone: the 13 characters of "CLICK TO FIRE" give
        // 581.5 units. The reason has no say in it, so it must be short enough to fit under its
        // order.
        var width = 250 + order.Length * 25.5f;
        var guide = guides.Backstage($"{name} guide").Show(
            Plate(width, 132, Palette.Charcoal.WithAlpha(0.92f)),
            Picture(Art.Tape, width * 0.5f, 14).At(width * 0.2f, -66),
            Words(order, Lettering.Headline(46).Left).At(150 - width / 2, 20),
            Words(reason, Lettering.Print(27).Left, Palette.Amber).At(146 - width / 2, -27));
        // The slot bears the bone's name, which lets the caller swap its looks through cap.Name.
        var cap = guide.Bone($"{name} cap", 84 - width / 2)
            .Slot($"{name} cap", ("up", command.Cap(80)), ("down", command.Cap(80).Tinted(Palette.Amber)));
        // The guide is backstage and would disappear when the entry ends, so the loop has to hold
        // it.
        return (
            sketch.Animation(name, GUIDE_ENTRY_SECONDS).Sound("whoosh").SlideIn(Channel2D.Y, -60, 0, guide),
            sketch.Animation($"{name}_idle", GUIDE_LOOP_SECONDS).Hold(guide),
            cap);
    }
}
