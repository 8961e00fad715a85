/*
 * Builds the fittings that stand on a deck or hang from a house, as extension methods on Site.
 * Most open a frame with site.At and then draw in local coordinates, with y = 0 as the foot, so
 * the frame must stay open until the last part is drawn. Pieces that block movement add a plain
 * box with site.Solid, separate from and simpler than the mesh. Ropes, rings and curved pipes come
 * from Path, which samples a function at steps + 1 points, both ends included. Floodlight is
 * shared by FloodMast and the night arena, and gives off light only when the mood is night.
 */
using LastPost.Forge.Modelling;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>What is bolted or lashed to a deck.</summary>
[CompiledOnFirstCall]
internal static class DeckGear
{
    private static Finish Rope => Cloth(Palette.Sand) with { Tile = 0.25f };

    extension(Site site)
    {
        /// <summary>A pair of mooring posts along z, with a hawser made fast to them.</summary>
        public void Bollards(Vector3 at)
        {
            using var frame = site.At(at);
            var (m, iron) = (site.Mesh, Paint(Palette.Soot * 1.5f) with { Tile = 1 });
            site.Block(iron, new(-0.3f, 0, -0.8f), new(0.3f, 0.1f, 0.8f), 0.02f, SolidKind.Metal);
            foreach (var z in (float[])[-0.45f, 0.45f])
            {
                // A profile point is a radius and a distance along the axis, so this post is 0.2
                // wide at the foot, then 0.17 up to 0.5.
                m.Lathe(iron, new(0, 0.1f, z), Vector3.UnitY, [new(0.2f, 0), new(0.17f, 0.06f), new(0.17f, 0.5f)]);
                m.Lathe(
                    Paint(Palette.Hazard),
                    new(0, 0.6f, z),
                    Vector3.UnitY,
                    [new(0.17f, 0), new(0.24f, 0.04f), new(0.24f, 0.09f), new(0, 0.13f)]);
            }

            // The sideways swing runs at twice the rate of the swing along z, which makes a figure
            // of eight that crosses between the posts and loops round both. It does so three times
            // while climbing from 0.15 to 0.45, and so stays under the caps at 0.6.
            m.Tube(
                Rope,
                Path(36, t => new(0.24f * MathF.Sin(t * 6 * MathF.Tau), 0.15f + t * 0.3f, 0.68f * MathF.Cos(t * 3 * MathF.Tau))),
                0.04f,
                sides: 5);
        }

        // Turns through 1600 degrees, about four and a half rounds, while the radius shrinks from
        // 0.48 to about 0.38 and the rope climbs 0.24. The sine makes the lay slightly uneven. The
        // position is added to each point, so no frame is opened.
        public void RopeCoil(Vector3 at) => site.Mesh.Tube(
            Rope,
            Path(52, t => at + Rotation.Yaw(t * 1600) * new Vector3(0.48f - 0.1f * t + 0.03f * MathF.Sin(t * 40), 0.04f + t * 0.24f, 0)),
            0.04f, sides: 5);

        /// <summary>A ventilator with a red throat, which opens towards -z once turned.</summary>
        public void Cowl(Vector3 at, float yaw, float height = 1.5f)
        {
            using var frame = site.At(at, yaw);
            var (m, white) = (site.Mesh, Paint(Hull.White) with { Tile = 1.2f });
            var collar = height * 0.6f;
            m.Lathe(
                white, [new(0.34f, 0), new(0.34f, 0.08f), new(0.23f, 0.1f), new(0.23f, collar), new(0.27f, collar), new(0.23f, height)]);
            // The head is turned along -z, so its profile distances count from 0.3 behind the
            // pipe, and the lip at 0.71 comes out at z = -0.41.
            var head = new Vector3(0, height + 0.12f, 0.3f);
            m.Lathe(
                white,
                head,
                -Vector3.UnitZ,
                [new(0, 0), new(0.22f, 0.07f), new(0.36f, 0.3f), new(0.42f, 0.62f), new(0.45f, 0.68f)],
                sides: 14);
            // The lip, throat and dark end are separate lathes because each has its own finish.
            // Each starts at the radius and depth where the last one stopped, so a change to one
            // end point must be made in both. From the lip inwards the distances fall, from 0.7 to
            // 0.55, which hollows the mouth.
            m.Lathe(white, head, -Vector3.UnitZ, [new(0.45f, 0.68f), new(0.44f, 0.71f), new(0.39f, 0.7f)], sides: 14);
            m.Lathe(Plain(Palette.Oxide * 0.85f), head, -Vector3.UnitZ, [new(0.39f, 0.7f), new(0.27f, 0.56f)], sides: 14);
            m.Lathe(Plain(Palette.Soot), head, -Vector3.UnitZ, [new(0.27f, 0.56f), new(0, 0.55f)], sides: 14);
            site.Solid(new(-0.25f, 0, -0.25f), new(0.25f, height + 0.5f, 0.25f), SolidKind.Metal);
        }

        /// <summary>Hangs facing -z once turned.</summary>
        public void Lifebuoy(Vector3 at, float yaw)
        {
            using var frame = site.At(at, yaw);
            for (var piece = 0; piece < 8; piece++)
            {
                // Pieces go in pairs that fill a quarter: 66 degrees of orange, then 24 of white.
                // Piece 3 starts at 1 * 90 + 66 = 156 and sweeps 24, ending at 180.
                var (start, sweep) = (piece / 2 * 90 + piece % 2 * 66, piece % 2 == 0 ? 66 : 24);
                var colour = piece % 2 == 0 ? Hull.Orange : Hull.White;
                // The extra 2 degrees run each piece into the next, so no gap shows where the
                // colours meet.
                site.Mesh.Tube(
                    Plain(colour) with { Gloss = 0.4f },
                    Path(3, t => Rotation.Roll(start + t * (sweep + 2)) * new Vector3(0.3f, 0, 0)),
                    0.075f);
            }
        }

        /// <summary>A mooring winch whose drum lies along x.</summary>
        public void Winch(Vector3 at, float yaw)
        {
            using var frame = site.At(at, yaw);
            var (m, paint, axle) = (site.Mesh, Paint(Palette.Teal) with { Tile = 1.2f }, new Vector3(0, 0.68f, 0));
            m.Block(Paint(Palette.Iron), new(-1.05f, 0, -0.55f), new(1.25f, 0.12f, 0.55f), 0.02f);
            // The radius alternates between 0.33 and 0.37 over 21 points, which gives the drum the
            // ridges of wound rope. The points run from -0.55 to 0.55 and end at the cheeks drawn
            // below.
            m.Lathe(
                Rope,
                axle,
                Vector3.UnitX,
                [.. Enumerable.Range(0, 21).Select(i => new Vector2(0.33f + i % 2 * 0.04f, -0.55f + i * 0.055f))]);
            m.BothSides(() =>
            {
                m.Cylinder(paint, axle + Vector3.UnitX * 0.55f, axle + Vector3.UnitX * 0.61f, 0.52f, sides: 16, bevel: 0.015f);
                m.Extrude(paint, [new(-0.45f, 0.1f), new(-0.16f, 0.84f), new(0.16f, 0.84f), new(0.45f, 0.1f)], 0.1f, 0.015f, x: 0.72f);
            });
            m.Box(paint, new(1, 0.5f, 0), new(0.42f, 0.76f, 0.7f), 0.07f);
            // The axis is reversed, so these distances count towards -x: the warping end starts at
            // 0.78, just outside the side frame at 0.72, on the side away from the gear box.
            m.Lathe(
                Metal(Palette.Steel),
                axle,
                -Vector3.UnitX,
                [new(0.24f, 0.78f), new(0.15f, 0.9f), new(0.15f, 1), new(0.22f, 1.12f), new(0, 1.14f)]);
            m.Tube(Metal(Palette.Iron), [new(1, 0.85f, -0.1f), new(1, 1.25f, -0.3f)], 0.02f, sides: 4);
            m.Lump(Plain(Palette.Oxide), new(1, 1.27f, -0.31f), new(0.09f), sides: 6);
            site.Solid(new(-1, 0, -0.5f), new(1.2f, 1.1f, 0.5f), SolidKind.Metal);
        }

        /// <summary>A packing case, battened and braced.</summary>
        public void PackingCase(Vector3 at, float yaw, Vector3 size, string stencil)
        {
            using var frame = site.At(at, yaw);
            var (m, half, wood) = (site.Mesh, size / 2, Wood(Palette.Timber).Shaded(site.Dice.Range(0.9f, 1.15f)));
            // The count is rounded down and the board height stretched to fill the case: a height
            // of 1.1 gives 5 boards of 0.22. The height must be at least 0.2, as below that the
            // count is 0 and no boards are drawn.
            var (boards, board) = ((int)(size.Y / 0.2f), size.Y / (int)(size.Y / 0.2f));
            site.Solid(-half with { Y = 0 }, half with { Y = size.Y });
            for (var i = 0; i < boards; i++)
            {
                // The case has one random shade and each board another on top; the 0.012 taken off
                // the height leaves a dark line between boards.
                m.Box(wood.Shaded(site.Dice.Range(0.9f, 1.15f)), new(0, (i + 0.5f) * board, 0), new(size.X, board - 0.012f, size.Z));
            }

            foreach (var y in (float[])[0.12f, size.Y - 0.12f])
            {
                m.Box(wood.Shaded(0.8f), new(0, y, 0), new(size.X + 0.06f, 0.1f, size.Z + 0.06f), 0.01f);
            }

            m.BothSides(() =>
            {
                m.Box(wood.Shaded(0.75f), new(half.X - 0.16f, half.Y, -half.Z), new(0.13f, size.Y - 0.2f, 0.05f));
                m.Box(wood.Shaded(0.75f), new(half.X, half.Y, half.Z - 0.16f), new(0.05f, size.Y - 0.2f, 0.13f));
                m.Beam(wood.Shaded(0.85f), new(half.X, 0.15f, 0.1f - half.Z), new(half.X, size.Y - 0.15f, half.Z - 0.1f), 0.04f, 0.12f);
            });
            // The mark keeps a shape of five to one and spans 5 * 0.15 = 0.75 of the case's width,
            // on the -z face.
            site.Daub(Marks.Stencil(stencil), Palette.Soot.WithAlpha(0.8f), new(0, half.Y, -half.Z), new Vector2(5, 1) * size.X * 0.15f);
        }

        /// <summary>Something big under a roped tarpaulin.</summary>
        public void Tarpaulin(Vector3 at, float yaw, Vector3 size, Colour colour)
        {
            using var frame = site.At(at, yaw);
            // Maps a turn round the cover and a climb from hem to crown onto its surface, in units
            // of size. The slack pushes the sides outwards and the top upwards, which lets the
            // ropes reuse the same shape just clear of the cloth.
            Vector3 Skin(float around, float up, float slack)
            {
                var (sine, cosine) = MathF.SinCos(around * MathF.Tau);
                // Dividing by the sixth-power length turns the circle into a square with round
                // corners: the middle of a side stays at 1, and a corner reaches about 0.89 in
                // both directions instead of 0.71.
                var square = new Vector2(sine, cosine) / MathF.Pow(MathF.Pow(sine, 6) + MathF.Pow(cosine, 6), 1 / 6f);
                // There are 11 whole waves in a turn, so the folds match where the sheet meets
                // itself. They fade out towards the crown.
                var folds = 0.045f * MathF.Sin(around * MathF.Tau * 11 + up * 5) * (1 - up) + slack;
                // Below 0.7 the cloth climbs to 0.9 of the height as its reach falls from 1.04 to
                // 0.94. Above it, the reach starts from the same 0.94 and closes to about 0.06 at
                // the crown, at 1.02 of the height, where the lump of rope covers the hole. Both
                // halves must agree at 0.7.
                var (reach, height) = up < 0.7f
                    ? (1.04f - 0.14f * up + folds, up / 0.7f * 0.9f)
                    : ((1.02f - up) / 0.32f * 0.94f, 0.9f + (up - 0.7f) * 0.4f + slack);
                return new Vector3(square.X * reach / 2, height, square.Y * reach / 2) * size;
            }

            site.Mesh.Sheet(Cloth(colour) with { Tile = 2, Gloss = 0.35f }, 44, 10, (around, up) => Skin(around, up, 0));
            site.Mesh.Lump(Rope, Vector3.UnitY * size.Y * 1.02f, new(0.3f, 0.14f, 0.3f), sides: 6);
            foreach (var around in (float[])[0.06f, 0.21f, 0.3f, 0.44f, 0.56f, 0.7f, 0.79f, 0.94f])
            {
                site.Mesh.Tube(Rope, Path(10, up => Skin(around, up, 0.025f)), 0.018f, sides: 3);
            }

            site.Solid(new(-size.X / 2, 0, -size.Z / 2), new(size.X / 2, size.Y, size.Z / 2));
        }

        /// <summary>The fire main, along z, on stools and with a valve in the middle.</summary>
        public void FireMain(Vector3 from, float length)
        {
            // The frame is raised to the pipe's axis, so y = -0.42 is the deck, where both ends of
            // the pipe go down and the stools stand.
            using var frame = site.At(from + Vector3.UnitY * 0.42f);
            var (m, red) = (site.Mesh, Paint(Palette.Oxide) with { Tile = 1 });
            m.Tube(
                red,
                [new(0, -0.42f, -0.2f), new(0, -0.1f, -0.16f), Vector3.Zero, new(0, 0, length), new(0, -0.42f, length + 0.2f)],
                0.085f,
                sides: 8);
            // A length of 5 gives joints at z = 0.6, 2.6 and 4.6, with a stool 0.3 after each.
            for (var z = 0.6f; z < length; z += 2)
            {
                m.Cylinder(red.Shaded(0.8f), new(0, 0, z), new(0, 0, z + 0.07f), 0.14f);
                m.Box(Paint(Palette.Iron), new(0, -0.24f, z + 0.3f), new(0.24f, 0.36f, 0.05f));
            }

            m.Tube(red, [new(0, 0, length / 2), new(0, 0.36f, length / 2)], 0.04f);
            m.Tube(
                Paint(Palette.Hazard),
                Path(10, t => new Vector3(0, 0.36f, length / 2) + Rotation.Yaw(t * 360) * new Vector3(0.16f, 0, 0)),
                0.018f,
                sides: 4);
        }

        /// <summary>A mast with a floodlight that leans out towards +z once turned.</summary>
        public void FloodMast(Vector3 at, float yaw, Colour light, float height = 5.6f)
        {
            using var frame = site.At(at, yaw);
            var (m, white, head) = (site.Mesh, Paint(Hull.White), new Vector3(0, height, 0.9f));
            m.Lathe(white, [new(0.2f, 0), new(0.1f, 0.3f), new(0.06f, height + 0.7f), new(0, height + 0.75f)], sides: 6);
            m.Tube(white, [new(0, height - 0.7f, 0), head with { Y = height + 0.15f }, new(0, height + 0.4f, 0)], 0.025f, sides: 4);
            site.Solid(new(-0.1f, 0, -0.1f), new(0.1f, height, 0.1f), SolidKind.Metal);
            site.Floodlight(head, light);
        }

        /// <summary>Shines down and towards +z, at night.</summary>
        public void Floodlight(Vector3 at, Colour light, float power = 4)
        {
            var isLit = site.Arena.Mood.IsNight;
            // Only the housing is pitched. The braces close that frame first, because the light,
            // halo and shaft below take their positions in the caller's axes.
            using (site.At(at, pitch: 52))
            {
                site.Mesh.Box(Paint(Palette.Iron), Vector3.Zero, new(0.62f, 0.44f, 0.24f), 0.04f);
                site.Mesh.Box(isLit ? Glowing(light, 1) : Glass, new(0, 0, 0.12f), new(0.52f, 0.34f, 0.05f));
            }

            // By day the lamp is just a housing with a glass front.
            if (!isLit) return;
            // The height above the frame's origin sets the range, the shaft's length and the gleam
            // on the deck, so the origin must be at deck level. At 5.6 the range is 9 + 5.6 * 1.6,
            // about 18.
            site.Spot(at + new Vector3(0, -0.3f, 0.3f), new(0, -1, 0.65f), 110, light, power, range: 9 + at.Y * 1.6f);
            site.Halo(light.WithAlpha(0.5f), at, 3.2f);
            site.Shaft(light.WithAlpha(0.2f), at, at.Y, at.Y);
            site.Gleam(light.WithAlpha(0.2f), new(at.X, 0, at.Z + 1.5f), new(2, 9));
        }
    }

    /// <summary>Points along a curve that is given from 0 to 1.</summary>
    private static Vector3[] Path(int steps, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => pointAt((float)step / steps))];
}
