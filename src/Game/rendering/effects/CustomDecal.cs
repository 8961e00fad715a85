/*
 * OnFirstFrame settles the list of sprites and a valid starting index, then starts Cycle, which
 * writes the selected sprite's texture and area into the decal's material and moves on, wrapping
 * at the end.
 */
namespace LastPost.Rendering;

/// <summary>Shows the sprites of an atlas through a decal, one after another.</summary>
public sealed class CustomDecal : Component
{
    private const float SECONDS_PER_SPRITE = 2;

    public IReadOnlyList<Sprite>? atlas;
    public List<Sprite> selectableSprites = [];
    public Decal? decalProjector;
    public int selectedSpriteIndex;

    private Sprite? Selected => selectableSprites.ElementAtOrDefault(selectedSpriteIndex);

    protected override void OnFirstFrame()
    {
        // Only the counts are compared, so a hand-picked list as long as the atlas is kept.
        if (atlas is not null && atlas.Count != selectableSprites.Count)
            selectableSprites = [.. atlas];
        if (selectableSprites.Count == 0)
            return;

        selectedSpriteIndex = Math.Clamp(selectedSpriteIndex, 0, selectableSprites.Count - 1);
        Run(Cycle());
    }

    /// <summary>
    /// Sets only the offset half of Tiling and keeps a scale of 1. Without a selected sprite,
    /// projector or material it does nothing.
    /// </summary>
    public void SetDecalMaterialCoordinates()
    {
        if (Selected is { } sprite)
            decalProjector?.Material?.Set(MaterialProperty.Tiling, new Vector4(1, 1, sprite.Uv.X, sprite.Uv.Y));
    }

    private IEnumerator<Wait> Cycle()
    {
        // The list must not be emptied while this runs, since its count divides. A missing
        // projector or material only skips a turn.
        for (; ; selectedSpriteIndex = (selectedSpriteIndex + 1) % selectableSprites.Count)
        {
            if (Selected is { } sprite && decalProjector?.Material is { } material)
            {
                material.Set(MaterialProperty.BaseMap, sprite.Texture);
                (material.TextureScale, material.TextureOffset) = (sprite.Uv.Size, sprite.Uv.Min);
            }

            yield return Wait.Seconds(SECONDS_PER_SPRITE);
        }
    }
}
