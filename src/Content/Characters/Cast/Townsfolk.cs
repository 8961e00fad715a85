/*
 * Builds the ordinary human breeds, pairing each with a physique, a resting stance and a dressing
 * method. HumanPlan keeps that method as a delegate and runs it on a fresh Figure when the body's
 * meshes are made, so filling the table sculpts nothing. A dresser works from the skin outwards:
 * face and hair first, then garments, whose returned handles later steps cut, stain, patch or
 * fasten. Measures are centimetres in the figure's space, except on the head, which has a space of
 * its own with the eyes at height 0.
 */
using LastPost.Forge.Sculpting;
using static LastPost.Forge.Sculpting.Solid;

namespace LastPost.Content.Characters;

/// <summary>The ordinary dead, dressed for the places where it caught them.</summary>
[CompiledOnFirstCall]
internal static class Townsfolk
{
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above the table that
    /// reads it. The Commuter and the Jogger take copies by "with", so a change here reaches them
    /// too, save in the one value that each overrides.
    /// </summary>
    private static readonly Physique Woman = new() { IsWoman = true, Size = 1, Muscle = 0.05f, HeadSize = 1.15f, HandSize = 1.08f };
    private static readonly Paint Rubber = 0x1C1A18;

    /// <summary>
    /// Stance and gaits shape only the clips, not the meshes. Breeds that name no Sprints keep
    /// HumanPlan's stumbling ones; the Jogger and the Punk replace them and are also marked as
    /// runners.
    /// </summary>
    public static readonly Breed[] All =
    [
        new("Worker", Role.Ordinary, new HumanPlan(new() { Muscle = 0.4f }, Complexion.Mouldy, Worker)
            { Rest = Actor.Upright.Shift(0, -0.02f, -0.04f).Tip(5).Bend(26, 0, -6).Look(0, 0, -6) }),
        new("Clerk", Role.Ordinary, new HumanPlan(new() { Size = 1.07f, Muscle = 0.05f }, Complexion.Ashen, Clerk)
            { Rest = Actor.Upright.Bend(16, 7, 10).Look(0, 0, 16) }),
        new("Nurse", Role.Ordinary,
            new HumanPlan(Woman, Complexion.Waxen, Nurse) { Rest = Actor.Upright.Bend(12, -8, -11).Look(6, 0, -20) }),
        new("Patient", Role.Ordinary, new HumanPlan(new() { Size = 1.06f, Muscle = -0.15f }, Complexion.Waxen, Patient)
            { Rest = Actor.Upright.Shift(0, -0.02f, -0.03f).Bend(30).Look(-6, 0, 6) }),
        new("Sailor", Role.Ordinary, new HumanPlan(new() { Muscle = 0.5f, Fat = 0.1f }, Complexion.Drowned, Sailor)
            { Rest = Actor.Upright.Bend(20, 0, 7).Look(0, 0, 7) }),
        new("Commuter", Role.Ordinary, new HumanPlan(Woman with { Size = 1.02f }, Complexion.Ashen, Commuter)
            { Rest = Actor.Upright.Bend(20, 8, 6).Look(8, 0, 12) }),
        new("Jogger", Role.Ordinary, new HumanPlan(Woman with { Muscle = 0.2f }, Complexion.Umber, Jogger)
            { Rest = Actor.Upright.Shift(0, -0.04f, -0.04f).Tip(6).Bend(12), Sprints = Gaits.Sprints }) { Runs = true },
        new("Punk", Role.Ordinary, new HumanPlan(new() { Muscle = 0.2f, Size = 1.04f }, Complexion.Ashen, Punk)
            { Rest = Actor.Upright.Shift(0, -0.05f, -0.05f).Tip(8).Bend(16), Sprints = Gaits.Sprints }) { Runs = true },
    ];

    private static void Worker(Figure figure)
    {
        figure.DeadFace(new() { Heft = 1.12f, TornCheek = Flank.Left, Seed = 1 });
        figure.HardHat(0xC09A2A);
        figure.Claws();
        var shirt = figure.Top(0x56626E, sleeves: (20, 36));
        var vest = figure.Top(0xC05A1E, sleeves: (0, 0), hem: 102, neckline: 128, thickness: 2.1f);
        // Both layers are handed over, because the ribs lie under the shirt and the vest alike.
        figure.BareRibs(Flank.Right, shirt, vest);
        // Front is given only x and height and finds the depth on the garment it is asked about,
        // so each layer's blood is placed with that layer's own surface.
        shirt.Bleed(Figure.Front(shirt, -1, 142), 4, 12);
        vest.Bleed(Figure.Front(vest, -5, 131), 3, 16);
        var braces = Box(new(10.5f, 140, 0), new(2.1f, 26, 30), 0).Paired();
        // Joining the belt-like band and the paired uprights into one solid makes them a single
        // patch, with one paint and one thickness.
        figure.Patch(vest, Paint.Wet(0xB4B6AA, 0.5f), Either(Figure.Band(114, 4.4f), braces), 0.45f).Bleed(new(10, 114, 13), 5, 8);
        var jeans = figure.Trousers(0x36455C, cuffs: (17, 19));
        Figure.Rip(new(-12, 52, 9), new(4, 5, 5), jeans);
        figure.Shoes(0x54402C, Rubber, shaft: 20);
        // At 47 cm from the middle this is far outside the trunk, so the wound is on an arm.
        figure.Body.Gouge(new(-47, 117, 1), new(3, 3.5f, 2.5f));
    }

    private static void Clerk(Figure figure)
    {
        figure.DeadFace(new() { HasLips = false, Heft = 0.95f, Seed = 2 });
        figure.ShortHair(0x2E2620, balding: 0.45f);
        // These are head measures: 10.2 is above the eyes, high on the skull, and not a height
        // from the ground.
        figure.Head.Gouge(new(2.5f, 10.2f, 4), new(3, 1.6f, 3.4f));
        figure.Claws();
        var shirt = figure.Top(0xC0C2BE, sleeves: (50, 27), hem: 94);
        // A wound through cloth takes two cuts. The rip here is larger on each axis than the gouge
        // that follows 1 cm higher, so the torn flesh shows inside the hole; move the two
        // together.
        Figure.Rip(new(-17, 142, 5), new(5, 6, 7), shirt);
        figure.Body.Gouge(new(-17, 143, 5), new(3.6f, 3.6f, 2.6f));
        shirt.Bleed(Figure.Front(shirt, 2, 141), 6, 24).Bleed(Figure.Front(shirt, -13, 138), 4.5f, 26);
        figure.Collar(0xC0C2BE).Bleed(new(3, 148, 8), 3, 4);
        figure.Tie(shirt, 0x27406E);
        // This small patch is given a last level of detail, so it is left out of the coarser ones.
        figure.Patch(shirt, 0xA0A29C, Box(new(8.5f, 133, 15), new(3.2f, 3.6f, 12), 0.6f), 0.5f, lastLevel: Seen.NEAR);
        figure.Trousers(0x34343A, cuffs: (9, 30));
        // The feet differ, so each flank gets its own call instead of the pair that Shoes makes.
        figure.Shoe(Flank.Left, Paint.Wet(0x1E1816, 0.5f), Rubber);
        figure.BareFoot(Flank.Right);
    }

    private static void Nurse(Figure figure)
    {
        // One colour for the top and the skirt lets two garments pass for one dress.
        const int SCRUBS = 0x6C9EAE;
        figure.DeadFace(new() { Heft = 0.85f, TornCheek = Flank.Right, Fangs = 1.2f, Seed = 3 });
        // The eyes lie at 3.2 to either side and height 0, so blood starting at -1.6 runs from
        // just beneath them.
        figure.Head.Bleed(new(-3.2f, -1.6f, 8), 0.7f, 6).Bleed(new(3.4f, -1.6f, 8), 0.6f, 4);
        figure.Bun(0x4A2A1A);
        figure.NurseCap();
        figure.Claws(1.4f);
        var dress = figure.Top(SCRUBS, sleeves: (15, 14), hem: 100, neckline: 139, thickness: 1);
        var skirt = figure.Skirt(SCRUBS, hem: 63, flare: 0.5f);
        dress.Bleed(Figure.Front(dress, 3, 137), 5, 20);
        figure.Collar(0xC4C2B6, rise: 0.6f);
        figure.Patch(skirt, 0xC4C2B6, Box(new(0, 86, 18), new(11.5f, 17, 16), 4)).Bleed(new(-4, 94, 12), 6, 20)
            .Bleed(new(7, 84, 12), 3, 10);
        // The band sits at 106, above the top's hem at 100, so it belongs on the top and not on
        // the skirt.
        figure.Patch(dress, 0xC4C2B6, Figure.Band(106, 5, 18), 0.9f);
        figure.Buttons(dress, 0xC4C2B6, 0, 130, 123, 116);
        figure.Body.Gouge(new(13, 36, 3), new(2.4f, 5, 2.6f));
        figure.Shoes(0xACAAA0, 0x6A6458, shaft: 8);
    }

    private static void Patient(Figure figure)
    {
        figure.DeadFace(new() { HasNose = false, HasLips = false, LostEye = Flank.Left, Heft = 0.92f, Seed = 4 });
        figure.HeadBandage();
        figure.Claws(1.3f);
        var gown = figure.Top(0x6E9A90, sleeves: (17, 0), hem: 100, neckline: 140);
        var tails = figure.Skirt(0x6E9A90, hem: 66, flare: 1.5f);
        figure.BareRibs(Flank.Left, gown);
        // The hole is centred on the shoulder and is much deeper than it is wide, so it goes
        // through front and back together.
        gown.Carve(Egg(new(19, 148, 0), new(15, 15, 40)).Ragged(4, 4), 0.4f);
        tails.Bleed(new(-6, 100, 11), 6, 26);
        figure.Body.Stain(Rod(new(4, 145, 9), new(14, 134, 8), 0.3f), Gore.OldBlood, 1.2f);
        // The dressing is on the skin at height 32, well below the gown's hem at 66, so no cloth
        // hides it.
        figure.Patch(figure.Body, 0xB4AC94, Box(new(12, 32, 0), new(11, 9, 12), 0).Ragged(1.5f, 5)).Bleed(new(13, 35, 5), 3, 7);
        figure.BareFeet();
    }

    private static void Sailor(Figure figure)
    {
        figure.DeadFace(new() { Heft = 1.15f, LostEye = Flank.Right, Eyes = Paint.Glowing(0xA8D8D0, 0.22f), Seed = 5 });
        figure.WatchCap(0x742824);
        figure.Beard(0x4E4436, 2);
        figure.Claws();
        var jersey = figure.Top(0xBEBCB0, sleeves: (38, 33), neckline: 146, thickness: 1.3f);
        // Gives six stripes, at 101, 108.5, 116, 123.5, 131 and 138.5. The next would fall on 146,
        // the neckline, and the test shuts it out.
        for (var height = 101f; height < 146; height += 7.5f)
            jersey.Stain(Box(new(0, height, 0), new(60, 1.4f, 30), 0), 0x24345A, 1.1f, 0.95f);
        // The spill below uses the same x and height, -6 and 110, so that it comes out of this
        // hole.
        Figure.Rip(new(-6, 110, 12), new(7, 6, 7), jersey);
        jersey.Bleed(Figure.Front(jersey, 3, 140), 4.5f, 16).Mottle(0x3E5238, 14, 0.15f, 0.6f);
        figure.Spill(-6, 110);
        // The cuffs end at 30, inside boots that reach 33. Keep the shaft the higher of the two,
        // or bare shin shows between them.
        figure.Trousers(Paint.Wet(0xA88A30, 0.45f), cuffs: (30, 30));
        figure.Shoes(Paint.Wet(0x22302A, 0.6f), Rubber, shaft: 33);
    }

    private static void Commuter(Figure figure)
    {
        const int COAT = 0x96805E;
        figure.DeadFace(new() { Heft = 0.85f, Seed = 6 });
        figure.LongHair(0x262022, 19);
        figure.Claws(1.5f);
        var blouse = figure.Top(0x7A2440, sleeves: (0, 0), neckline: 141, thickness: 0.8f);
        // The coat is thicker than the blouse and its neckline is 25 cm lower, which leaves the
        // blouse in view at the chest.
        var coat = figure.Top(COAT, sleeves: (51, 42), hem: 100, neckline: 116, thickness: 1.7f);
        var tails = figure.Skirt(COAT, hem: 60, flare: 3, thickness: 1.8f);
        // The slit widens downwards from 2.5 to 7.5 and ends at 55, past the hem at 60, so it
        // opens right through the bottom edge.
        tails.Carve(Limb(new(0, 96, 13), new(0, 55, 14), 2.5f, 7.5f), 0.5f, 0x242026);
        // This one narrows downwards from 6 to 3 to form lapels. The blouse is then bled at x 0,
        // within the opening, and the coat at x 10, beyond it.
        coat.Carve(Limb(new(0, 146, 11), new(0, 118, 14), 6, 3), 0.4f);
        blouse.Bleed(Figure.Front(blouse, 0, 139), 4, 12);
        coat.Bleed(Figure.Front(coat, 10, 138), 4, 22);
        figure.Collar(COAT, rise: 1.7f);
        // The cast is needed because the constant is a plain integer, and Shaded belongs to Paint.
        figure.Patch(coat, ((Paint)COAT).Shaded(0.7f), Figure.Band(106, 4.5f, 20), 0.8f);
        figure.Buttons(coat, 0x2A201A, 5.5f, 118, 112);
        var tights = figure.Trousers(0x2C2830, cuffs: (25, 25), slack: 0);
        Figure.Rip(new(12, 47, 7), new(3.2f, 6, 4), tights);
        figure.Shoes(Paint.Wet(0x3A2018, 0.5f), Rubber, shaft: 30);
    }

    private static void Jogger(Figure figure)
    {
        const int NEON = 0xBE3C6E;
        figure.DeadFace(new() { Heft = 0.88f, HasLips = false, Fangs = 1.3f, Eyes = Paint.Glowing(0xF09048, 0.3f), Seed = 7 });
        figure.Ponytail(0x9A8450);
        // Placed in head space: 5.4 above the eyes and tipped about the sideways axis.
        figure.OnHead(0xBEBCB0).Add(Ring(new(0, 5.4f, -0.5f), new(7.1f, 9.2f), 1.15f, new(-16, 0, 0)));
        figure.Claws(1.5f);
        figure.Top(NEON, sleeves: (0, 0), hem: 121, neckline: 138, thickness: 0.9f).Bleed(new(0, 136, 13), 4, 10);
        // The top's hem is at 121, so a wound at 110 is on bare belly and needs no rip.
        figure.Body.Gouge(Figure.Front(figure.Body, 7, 110), new(4, 4.5f, 3)).Bleed(new(0, 146, 7), 4, 8);
        var leggings = figure.Trousers(0x20222C, cuffs: (33, 46), slack: 0);
        // The stripe stops at 36, just above the lower cuff at 33; on the other leg the cloth
        // already ends at 46.
        leggings.Stain(Rod(new(18, 98, 0), new(18, 36, 1), 2).Paired(), 0x34989E, 1.2f);
        Figure.Rip(new(-11, 72, 8), new(4, 6, 4), leggings);
        figure.Shoes(0x34989E, 0xE0DED4, shaft: 8);
    }

    private static void Punk(Figure figure)
    {
        figure.DeadFace(new() { HasNose = false, TornCheek = Flank.Right, Fangs = 1.4f, Eyes = Paint.Glowing(0xF09048, 0.3f), Seed = 8 });
        figure.Mohawk(0x3A9E48);
        figure.Claws(1.3f);
        var jacket = figure.Top(Paint.Wet(0x232226, 0.55f), sleeves: (0, 0), hem: 104, neckline: 120, thickness: 1.6f);
        // Opens the jacket down the front, so the blood put on the body's chest below can be seen.
        jacket.Carve(Box(new(0, 120, 15), new(7, 30, 12), 2), 0.5f);
        figure.BareRibs(Flank.Left);
        figure.Body.Bleed(new(1, 144, 9), 4, 18)
            .Stain(Ring(new(31, 131, -1), new(5, 5), 1.8f, new(0, 0, 40)).Ragged(1.5f, 2), 0x22303A, 1, 0.8f);
        // Repeats the jacket's paint and gloss, so change both together.
        figure.Collar(Paint.Wet(0x232226, 0.55f), rise: 1.5f);
        figure.Spikes(jacket, Paint.Metal(0xC4C4C8), Box(new(14, 150, -2), new(3.5f, 0.1f, 5), 0).Paired(), 12, new(0.8f, 3.6f));
        var tartan = figure.Trousers(0x862824, cuffs: (26, 26), slack: 0.5f);
        // Stains by a pattern instead of a solid, and comes before the rip and the belt so that it
        // colours only the cloth.
        tartan.Stain(0x1E1A22, Figure.Checks);
        Figure.Rip(new(12, 52, 9), new(4.5f, 5, 5), tartan);
        figure.Belt(tartan, 0x1A181A);
        figure.Shoes(Paint.Wet(0x1C1A1C, 0.5f), 0x4A4030, shaft: 28);
    }
}
