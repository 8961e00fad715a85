/*
 * Furnishes the ceiling of a hospital room: strip lights, hanging signs, a burst vent, ducts,
 * pipes and a collapsed patch. Callers give places on the floor and a Decor, whose Height is where
 * rods, wires and ducts meet the ceiling. StripLight hands its glass to Tubes, which also adds the
 * glow and the reflection on the floor. Methods work in frames opened with site.At, and whether a
 * part is drawn before or after a frame opens decides whether it tilts with it.
 */
using LastPost.Content.Characters;
using LastPost.Forge.Modelling;
using static LastPost.Content.Arenas.Decor;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>
/// StripLight turns these into a tilt, a choice of glass and a choice of light. Dead is the one
/// state without glow; Flickering glows but casts no spot.
/// </summary>
internal enum TubeState
{
    Lit,
    Dead,
    Flickering,

    /// <summary>Torn loose at one end, and still alight.</summary>
    Dangling,
}

/// <summary>What hangs overhead. Places are on the floor below it.</summary>
[CompiledOnFirstCall]
internal static class Ceilings
{
    private const float TUBE_LENGTH = 1.5f;

    extension(Site site)
    {
        /// <summary>A pair of cold tubes that runs across the room, on wires if the ceiling is higher than it.</summary>
        public void StripLight(Decor decor, Vector3 at, float height, TubeState state = TubeState.Lit, float power = 1.5f)
        {
            var (drop, roll) = state == TubeState.Dangling ? (0.45f, 32) : (0.06f, 0);
            var lamp = at with { Y = height - drop };
            foreach (var end in (float[])[-0.6f, 0.6f])
            {
                // Drawn before the fitting's frame opens, because the upper ends must stay fixed
                // to the ceiling. The lower ends are rolled by hand to match: at 32 degrees one
                // sits 0.32 above the lamp's centre and the other 0.32 below.
                site.Mesh.Tube(Dark, [lamp + Rotation.Roll(roll) * (Vector3.UnitX * end), at + new Vector3(end, decor.Height, 0)], 0.008f,
                    sides: 3);
            }

            using var fitting = site.At(lamp, roll: roll);
            site.Mesh.Box(Enamel(Palette.Steel), Vector3.Zero, new(TUBE_LENGTH + 0.1f, 0.08f, 0.36f));
            if (state == TubeState.Flickering)
            {
                // The argument comes from the whole part of z, so 4.7 gives 0 and 5.2 gives 1, and
                // lamps along a corridor can differ. What Tubes adds falls inside this scope, and
                // the return keeps the steady spot below from being added.
                using var failing = site.Flickering((int)at.Z % 2);
                site.Tubes(Glowing(Tube), glows: true);
                return;
            }

            site.Tubes(state == TubeState.Dead ? Plain(Palette.Steel) : Glowing(Tube), glows: state != TubeState.Dead);
            if (state != TubeState.Dead)
            {
                site.Spot(new(0, -0.15f, 0), -Vector3.UnitY, 165, Tube, power, range: 4 + 1.2f * height);
            }
        }

        /// <summary>A lit board on two rods.</summary>
        public void HangingSign(Decor decor, Vector3 at, float height, string text, Colour ground, float tilt = 0)
        {
            using var frame = site.At(at with { Y = height });
            var m = site.Mesh;
            m.BothSides(() => m.Tube(Dark, [new(0.85f, 0, 0.03f), new(0.85f, decor.Height - height, 0.03f)], 0.012f, sides: 3));
            // Opened after the rods are drawn, so they hang straight while the board and its
            // lettering tilt.
            using var tilted = site.At(Vector3.Zero, roll: tilt);
            m.Box(Enamel(Palette.Iron), Vector3.Zero, new(2.26f, 0.5f, 0.1f), 0.015f);
            site.Sign(Boards.Lettered(text, ground, Linen, aspect: 5), new(0, 0, -0.055f), new(2.2f, 0.44f), glow: 0.14f);
        }

        /// <summary>A burst air vent with its grille hanging by a corner, and a spawn point for whatever falls out of it.</summary>
        public void BurstVent(Decor decor, int spawn, Vector3 at)
        {
            // The mouth takes its height from Crossings, so the two stay in step; a number typed
            // here would part them.
            const float MOUTH = Crossings.VENT_HEIGHT, SIZE = 1.15f;
            // The spawn point and the blood belong on the floor, so they are placed before the
            // frame moves up to the mouth.
            site.Spawn(spawn, at);
            site.Blood(at, size: 1.5f);
            using var frame = site.At(at with { Y = MOUTH });
            var (m, sheet) = (site.Mesh, Metal(Palette.Steel));
            m.Block(sheet, new(-SIZE / 2, -0.08f, -SIZE / 2), new(SIZE / 2, decor.Height - MOUTH, SIZE / 2));
            m.Box(Dark, new(0, -0.08f, 0), new(SIZE - 0.16f, 0.01f, SIZE - 0.16f));
            site.Daub(Marks.Runs, Palette.Blood, new(0, 0.06f, -SIZE / 2), new(SIZE, 0.28f));
            // From here on, places are relative to the grille, whose origin is on the far edge of
            // the mouth. Seven slats step down from there by 0.12 to -0.72, within the length of
            // the two side bars.
            using var grille = site.At(new(0.2f, -0.08f, SIZE / 2), yaw: 14, pitch: -12, roll: 16);
            m.BothSides(() => m.Box(sheet, new(0.42f, -0.36f, 0), new(0.05f, 0.76f, 0.04f)));
            for (var slat = 0; slat < 7; slat++)
            {
                m.Box(sheet, new(0, -slat * 0.12f, 0), new(0.86f, 0.06f, 0.02f));
            }
        }

        /// <summary>A square air duct under the ceiling, running along z.</summary>
        public void Duct(Decor decor, float x, float from, float to)
        {
            var (m, sheet, y) = (site.Mesh, Metal(Palette.Steel) with { Tile = 3 }, decor.Height - 0.2f);
            m.Box(sheet, new(x, y, (from + to) / 2), new(0.7f, 0.36f, to - from));
            for (var z = from; z < to; z += 1.8f)
            {
                m.Box(sheet.Shaded(0.75f), new(x, y, z), new(0.78f, 0.44f, 0.06f));
            }
        }

        /// <summary>Three pipes side by side, running along z.</summary>
        public void Pipes(Decor decor, float x, float from, float to)
        {
            foreach (var (i, colour) in new[] { Palette.Oxide, Palette.Steel, Palette.Teal }.Index())
            {
                var start = new Vector3(x + (i - 1) * 0.2f, decor.Height - 0.16f, from);
                // Pipes thin out from 0.07 to 0.058 and 0.046. The brackets below sit at 0.24
                // under the ceiling, just where the underside of the thickest one reaches, so a
                // thicker pipe needs lower brackets.
                site.Mesh.Tube(Paint(colour), [start, start with { Z = to }], 0.07f - 0.012f * i);
            }

            for (var z = from + 1; z < to; z += 2.4f)
            {
                site.Mesh.Box(Dark, new(x, decor.Height - 0.24f, z), new(0.66f, 0.03f, 0.05f));
            }
        }

        /// <summary>Where the ceiling has come down: a black hole, loose cables, and panels on the floor.</summary>
        public void CaveIn(Decor decor, Vector3 at)
        {
            const float PANEL = 0.6f;
            // Snaps to the middle of a ceiling panel so that the holes line up with the pattern:
            // Decor's ceiling repeats every 4.8 with 8 panels, hence 0.6. An x of 1.3 becomes 1.5,
            // and Floor keeps this right below zero, where -0.1 becomes -0.3.
            using var frame = site.At(new(MathF.Floor(at.X / PANEL) * PANEL + PANEL / 2, 0, MathF.Floor(at.Z / PANEL) * PANEL + PANEL / 2));
            var (m, dice, y) = (site.Mesh, site.Dice, decor.Height);
            foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, 0), (0, 0), (1, 0), (0, -1), (1, 1)])
            {
                m.Box(Dark, new(x * PANEL, y, z * PANEL), new(PANEL - 0.05f, 0.01f, PANEL - 0.05f));
            }

            // A panel still held by its outer edge. It starts at 0.9, the far side of the hole at
            // x = 1, and its slanted length of about 0.58 is close to a whole panel.
            m.Beam(Concrete(decor.Upper), new(0.9f, y, 0), new(0.6f, y - 0.5f, 0), PANEL, 0.02f);
            for (var i = 0; i < 4; i++)
            {
                m.Cable(Dark, new(dice.Spread(0.8f), y, dice.Spread(0.5f)), new(dice.Spread(0.8f), y, dice.Spread(0.5f)),
                    dice.Range(0.3f, 0.8f), 0.012f);
                using var fallen = site.At(new(dice.Spread(1), 0.04f, dice.Spread(0.8f)), dice.Range(0f, 90), dice.Spread(7));
                m.Box(Concrete(decor.Upper), Vector3.Zero, new(0.6f, 0.025f, dice.Range(0.3f, 0.6f)));
            }
        }

        // Expects the fitting's frame to be current, since the glass is placed relative to it.
        // Without glows it adds the two tubes and nothing else.
        private void Tubes(Finish glass, bool glows)
        {
            site.Mesh.Box(glass, new(0, -0.06f, -0.09f), new(TUBE_LENGTH, 0.05f, 0.07f));
            site.Mesh.Box(glass, new(0, -0.06f, 0.09f), new(TUBE_LENGTH, 0.05f, 0.07f));
            if (!glows)
            {
                return;
            }

            site.Shine(Marks.Halo, Tube.WithAlpha(0.2f), new(0, -0.12f, -0.25f), new(3, 1));
            // Must be read while the fitting's frame still applies; after InTheWorld the same call
            // would no longer give the lamp's place. The floor is taken to be at y = 0.
            var below = site.World(Vector3.Zero) with { Y = 0 };
            using var world = site.InTheWorld();

            // A polished floor mirrors a lamp about half way between it and the eye.
            site.Gleam(Tube.WithAlpha(0.13f), Vector3.Lerp(site.PostSeeing(below), below, 0.6f), new(1.3f, 3));
        }
    }
}
