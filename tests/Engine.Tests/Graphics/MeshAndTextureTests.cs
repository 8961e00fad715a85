/*
 * Checks how meshes are combined and how pictures are encoded, decoded and resized. The tests work
 * on values in memory and need no world. Small meshes whose triangle counts and bones are known
 * show which piece a part of the combined mesh came from.
 */
namespace LastPost.Engine.Tests.Graphics;

public sealed class MeshAndTextureTests
{
    [Fact]
    public void CombiningKeepsBoneNumbersAndEveryLevelOfDetail()
    {
        var body = Triangles(4, bone: 3);
        (body.Coarser, body.CoarserFrom) = (Triangles(2, bone: 3), 10);
        var hand = Triangles(1, bone: 7);

        var whole = Mesh.Combine("Whole", [body, hand]);

        // At 9 the pieces give 4 + 1 triangles. At 10, where the coarser body already applies,
        // they give 2 + 1, since the hand has no coarser level and stays whole.
        Assert.Equal([5, 3], new[] { 9f, 10f }.Select(distance => whole.DetailAt(distance).TriangleCount));
        Assert.Equal([3, 7], new[] { 0, 14 }.Select(corner => (int)whole.Weights![whole.Indices[corner]].Bone0));
    }

    [Fact]
    public void AMirroredPieceStillFacesTheWayOfItsNormals()
    {
        // A negative scale on one axis turns the winding of the triangles round, which normals
        // worked out afresh would show.
        var mirrored = Mesh.Combine("Mirrored", [new MeshPlacement(Quads.Ground, Matrix4x4.CreateScale(-2, 1, 1))]);

        Assert.Equal(Vector3.UnitY, mirrored.Normals![0]);
        Assert.Equal(Vector3.UnitY, mirrored.WithSmoothNormals().Normals![0]);
    }

    [Fact]
    public void APictureSurvivesAFileTheRightWayUpAndBrokenFilesGiveNone()
    {
        var picture = Texture.Paint(4, 2, uv => uv.Y > 0.5f ? Colour.Red : Colour.Blue.WithAlpha(0.2f));
        var file = picture.EncodePng();

        var read = Texture.Decode(file)!;

        Assert.Equal(picture.Pixels, read.Pixels);
        Assert.Equal(Colour.Red, read[0, 0]);
        // Red and blue rows average to 0.5; weighting by the blue's alpha of 0.2 would give 0.83.
        Assert.Equal(0.5f, read.Resized(1, 1)[0, 0].R, 0.01f);
        // Cutting 25 bytes takes the 12-byte end chunk of the PNG and part of the chunk before it.
        Assert.All(new[] { [], "not a picture"u8.ToArray(), file[..^25] }, broken => Assert.Null(Texture.Decode(broken)));
    }

    private static Mesh Triangles(int count, int bone) => new()
    {
        Positions = new Vector3[3 * count],
        Weights = [.. Enumerable.Repeat(BoneWeights.Rigid(bone), 3 * count)],
        Indices = [.. Enumerable.Range(0, 3 * count)],
    };
}
