/*
 * Bakes light for a small yard, a floor with a wall across its middle, and checks the result at
 * chosen points. Yard builds the geometry, the baker takes it both as what casts shadow and as
 * what is to be lit, and LightNear reads the floor's baked value. The parts come back in the order
 * they were drawn: floor 0, wall 1.
 */
using LastPost.Forge.Lighting;
using LastPost.Forge.Modelling;

namespace LastPost.Forge.Tests.Lighting;

public class LightBakerTests
{
    private static readonly Finish Ground = new(new Material("Ground"), Colour.White);
    private static readonly Finish Stone = new(new Material("Stone"), Colour.White);

    [Fact]
    public void A_wall_darkens_the_floor_at_its_foot_and_the_floor_is_cut_finer_there_without_cracks()
    {
        var yard = Yard();
        var floor = new LightBaker(new BakeSettings(), yard).Bake(yard)[0].Mesh;

        Assert.Equal(1, LightNear(floor, new(7, 0, 7)), 2);
        Assert.InRange(LightNear(floor, new(0.5f, 0, 0)), 0.1f, 0.7f);
        // Both strips are 4 wide and equally long, so comparing their vertices compares how finely
        // they are cut.
        Assert.True(floor.Positions.Count(p => MathF.Abs(p.X) < 2) > 2 * floor.Positions.Count(p => p.X > 4));

        var edges = floor.Indices.Chunk(3)
            .SelectMany(corners => Enumerable.Range(0, 3).Select(i => (floor.Positions[corners[i]], floor.Positions[corners[(i + 1) % 3]])))
            .ToHashSet();
        var open = edges.Where(edge => !edges.Contains((edge.Item2, edge.Item1)));
        // An edge is open if no triangle runs along it the other way. Only the rim of the 16 by 16
        // floor may be open, 64 in all; a crack would add its own length.
        Assert.Equal(4 * 16, open.Sum(edge => Vector3.Distance(edge.Item1, edge.Item2)), 2);
    }

    [Fact]
    public void A_lamp_lights_its_own_side_of_a_wall_in_vertices_and_in_probes()
    {
        var yard = Yard();
        // Without ambient light, what arrives comes from the lamp at x = 2, on the positive side
        // of the wall.
        var settings = new BakeSettings { Ambient = default, Lamps = { new Lamp(new(2, 1.5f, 0), Colour.White, 4, 12) } };
        var baker = new LightBaker(settings, yard);
        var floor = baker.Bake(yard)[0].Mesh;
        var probes = baker.BakeProbes(new Bounds(new(-6, 1, -6), new(6, 2, 6)), spacing: 2);

        Assert.True(LightNear(floor, new(5, 0, 0)) > 3 * LightNear(floor, new(-1, 0, 0)));
        var (before, behind) = (probes.Sample(new(6, 1, 0)), probes.Sample(new(-2, 1, 0)));
        // Seen from x = 6 the lamp lies to the left. At x = -2 it would be to the right, but the
        // wall is in between.
        Assert.True(before.Left.X > 4 * before.Right.X);
        Assert.True(before.Left.X > 4 * behind.Right.X);
    }

    [Fact]
    public void Faces_that_no_camera_can_see_are_left_out()
    {
        var yard = Yard();
        // From this room the wall shows its side towards positive x and, as the room reaches z =
        // 6, its end at z = 4. The top, at height 3, is above any camera here.
        var settings = new BakeSettings { CameraRoom = new Bounds(new(2, 1, -1), new(4, 2, 6)) };

        var wall = new LightBaker(settings, yard).Bake(yard)[1].Mesh;

        Assert.Equal([Vector3.UnitX, Vector3.UnitZ], wall.Normals!.Distinct());
    }

    private static MeshBuilder Yard()
    {
        var yard = new MeshBuilder();
        yard.Floor(Ground, new(-8, -8), new(8, 8));
        yard.Block(Stone, new(-0.3f, 0, -4), new(0.3f, 3, 4));
        return yard;
    }

    /// <summary>
    /// Takes the red channel of the nearest vertex, without blending between vertices.
    /// </summary>
    private static float LightNear(Mesh mesh, Vector3 point) =>
        mesh.BakedLight![mesh.Positions.Index().MinBy(vertex => Vector3.Distance(vertex.Item, point)).Index].X;
}
