/*
 * OnFirstFrame gives the fog material the shared texture, and GenerateNoise fills that texture
 * from seed, whichever of the two makes it first through Block.
 */
namespace LastPost.Rendering;

/// <summary>Makes the block of noise that gives volumetric fog its lumps. Its slices lie one above another in a single texture.</summary>
public sealed class NoiseMaker : Component
{
    private const float CELL_TEXELS = 8;

    public static readonly MaterialProperty NoiseID = new("_Noise");

    public Material fogMat = null!;
    public int size = 32;
    public int height = 16;
    public float noiseSize = 1;
    public int seed;

    /// <summary>Shared by all the fog there is.</summary>
    public static Texture? tex3D { get; private set; }

    protected override void OnFirstFrame() => fogMat.Set(NoiseID, Block());

    public void GenerateNoise()
    {
        var block = Block();
        for (var row = 0; row < block.Height; row++)
        {
            // With a height of 16, row 35 is level 35 % 16 = 3 of slice 35 / 16 = 2.
            for (var x = 0; x < block.Width; x++)
                block[x, row] = new Colour(NoiseAt(new Vector3(x, row % height, row / height) / (CELL_TEXELS * noiseSize)), 0, 0, 0);
        }

        block.MarkChanged();
    }

    /// <summary>
    /// The first caller's size and height fix the texture for all.
    /// </summary>
    private Texture Block() => tex3D ??= new Texture(size, height * size) { HasMipmaps = false };

    /// <summary>
    /// Blends the random values of the eight surrounding grid corners. Each depends only on seed
    /// and position, so neighbouring cells agree at their borders. With a noiseSize of 1, x = 12
    /// gives 1.5, halfway between corners 1 and 2.
    /// </summary>
    private float NoiseAt(Vector3 point)
    {
        var (x, y, z) = ((int)point.X, (int)point.Y, (int)point.Z);
        float Corner(int dx, int dy, int dz) => new Dice(((seed * 131 + x + dx) * 131 + y + dy) * 131 + z + dz).Value();
        float Edge(int dy, int dz) => Mathx.Lerp(Corner(0, dy, dz), Corner(1, dy, dz), point.X - x);
        float Face(int dz) => Mathx.Lerp(Edge(0, dz), Edge(1, dz), point.Y - y);
        return Mathx.Lerp(Face(0), Face(1), point.Z - z);
    }
}
